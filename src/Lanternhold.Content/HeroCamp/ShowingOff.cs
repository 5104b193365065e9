namespace Lanternhold.Content;

/// <summary>Has a figure greet the player when it appears, and practise one of its moves now and then.</summary>
internal sealed class ShowingOff(Animator animator) : Component
{
    private const float GreetingDelay = 0.25f;
    private const float SecondsBetweenMoves = 4f;

    private static readonly string[] Moves = ["Play", "MeleeAttack", "ActiveSkill"];

    private float secondsLeft;
    private int next;

    protected override void OnEnabled() => (secondsLeft, next) = (GreetingDelay, 0);

    protected override void OnUpdate()
    {
        secondsLeft -= Time.UnscaledDelta;
        if (secondsLeft <= 0f)
        {
            secondsLeft = SecondsBetweenMoves;
            animator.SetTrigger(Moves[next++ % Moves.Length]);
        }
    }
}
