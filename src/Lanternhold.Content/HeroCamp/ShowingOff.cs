using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>Has a figure greet the player when it appears, and practise one of its moves now and then, on the framework's timer.</summary>
internal static class ShowingOff
{
    private const float GreetingDelay = 0.25f;
    private const float SecondsBetweenMoves = 4f;

    private static readonly string[] Moves = ["Play", "MeleeAttack", "ActiveSkill"];

    public static void Add(Node figure, Animator animator)
    {
        int next = 0;
        var timer = figure.Add(new TimeTrigger());
        timer.timeOutEvent.Add(() =>
        {
            animator.SetTrigger(Moves[next++ % Moves.Length]);
            timer.CountDownTime = SecondsBetweenMoves;
            timer.StartCountDown();
        });

        // Every showing starts again with the greeting.
        figure.Add(new MonoBehaviorEvent
        {
            onEnable =
            [
                () => (next, timer.CountDownTime) = (0, GreetingDelay),
                timer.StartCountDown,
            ],
        });
    }
}
