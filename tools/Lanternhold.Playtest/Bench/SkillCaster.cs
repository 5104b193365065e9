using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>
/// A player's pointer that casts each hero's skill whenever it is ready, one gesture step between two frames, so that the
/// frames it lies in can be timed like any other.
/// </summary>
internal sealed class SkillCaster(BusyBattle battle)
{
    // A click on a button keeps the field deaf for a moment.
    private const int DeafFrames = 12;

    /// <summary>Skills are cast on enemies well inside the screen, away from the counters and the hero bar.</summary>
    private static readonly Rect FieldInView = Rect.Around(new Vector2(0, 0.3f), new Vector2(8, 4));

    private readonly Queue<Action> steps = new();

    /// <summary>How many skills have been cast so far.</summary>
    public int Casts { get; private set; }

    /// <summary>Gives the input of the coming frame.</summary>
    public void Next()
    {
        if (steps.Count == 0)
        {
            PlanCast();
        }

        if (steps.TryDequeue(out var step))
        {
            step();
        }
    }

    private static Vector2? Target()
    {
        foreach (var enemy in GameData.Instance.ListActiveEnemy)
        {
            var point = enemy.Node.Position.XY();
            if (enemy is { IsAir: false, IsUnderground: false } && FieldInView.Contains(point) && Canvas.HitAt(ToScreen(point)) is null)
            {
                return point;
            }
        }

        return null;
    }

    private static Vector2 ToScreen(Vector2 point) => MainView.ToScreen(point.ToVector3());

    private void PlanCast()
    {
        foreach (var hero in battle.Heroes)
        {
            var button = hero.SkillButton();
            if (hero.IsAlive && button.button.Enabled && WidgetQuery.Aim(button.Node, out _) is { } point && Target() is { } target)
            {
                Tap(point);
                if (SpawnAlly.Instance.GetHeroSkillUseType(hero.HeroID) == ActiveSkillParam.TapNClickToUse)
                {
                    for (var frame = 0; frame < DeafFrames; frame++)
                    {
                        steps.Enqueue(() => { });
                    }

                    Tap(ToScreen(target));
                }

                Casts++;
                return;
            }
        }
    }

    private void Tap(Vector2 point)
    {
        var input = battle.Game.App.Input;
        steps.Enqueue(() =>
        {
            input.MovePointer(point);
            input.PressPointer();
        });
        steps.Enqueue(input.ReleasePointer);
    }
}
