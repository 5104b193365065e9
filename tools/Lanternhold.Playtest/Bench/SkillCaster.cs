using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>
/// A player's pointer that casts each hero's skill whenever it is ready and, if asked, uses each power-up once from the item
/// bar, one gesture step between two frames, so that the frames it lies in can be timed like any other.
/// </summary>
internal sealed class SkillCaster(BusyBattle battle, bool usesPowerUps = false)
{
    // A click on a button keeps the field deaf for a moment, and the item bar takes as long to open.
    private const int DeafFrames = 12;

    /// <summary>Skills are cast on enemies well inside the screen, away from the counters and the hero bar.</summary>
    private static readonly Rect FieldInView = Rect.Around(new Vector2(0, 0.3f), new Vector2(8, 4));

    private readonly Queue<Action> steps = new();
    private readonly int[] ownedBefore = new int[PowerUpId.Count];
    private int nextPowerUp = usesPowerUps ? 0 : PowerUpId.Count;

    /// <summary>How many skills have been cast so far.</summary>
    public int Casts { get; private set; }

    /// <summary>How many kinds of power-up have been used up so far.</summary>
    public int PowerUpsUsed => Enumerable.Range(0, nextPowerUp).Count(item => Owned(item) == ownedBefore[item]);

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

    private static int Owned(int item) => ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(item);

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

    private static Vector2? Aim(string path) =>
        WidgetQuery.Matching(path).Select(node => WidgetQuery.Aim(node, out _)).FirstOrDefault(point => point is not null);

    private void PlanCast()
    {
        foreach (var hero in battle.Heroes)
        {
            var button = hero.SkillButton();
            if (hero.IsAlive && button.button.Enabled && WidgetQuery.Aim(button.Node, out _) is { } point && Target() is { } target)
            {
                Tap(() => point);
                if (SpawnAlly.Instance.GetHeroSkillUseType(hero.HeroID) == ActiveSkillParam.TapNClickToUse)
                {
                    Tap(() => ToScreen(target));
                }

                Casts++;
                return;
            }
        }

        if (nextPowerUp < PowerUpId.Count && Target() is { } field)
        {
            PlanPowerUp(nextPowerUp++, field);
        }
    }

    /// <summary>Opens the satchel, picks the item, and taps the field where the item asks for a place.</summary>
    private void PlanPowerUp(int item, Vector2 field)
    {
        ownedBefore[item] = Owned(item);
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(item, 1);
        var use = $"Item{item}/Use";
        Tap(() => Aim("Satchel"));
        Tap(() => Aim(use));
        steps.Enqueue(() =>
        {
            if (WidgetQuery.Matching(use).FirstOrDefault()?.Get<PowerUpItem>() is { useType: PowerUpItemUseType.TapNClickOutSideToUse })
            {
                Tap(() => ToScreen(field));
            }
        });
    }

    /// <summary>A press and a release where the pointer finds the point when the press comes, then a deaf moment.</summary>
    private void Tap(Func<Vector2?> point)
    {
        var input = battle.Game.App.Input;
        var pressed = false;
        steps.Enqueue(() =>
        {
            if (point() is { } at)
            {
                input.MovePointer(at);
                input.PressPointer();
                pressed = true;
            }
        });
        steps.Enqueue(() =>
        {
            if (pressed)
            {
                input.ReleasePointer();
            }
        });
        for (var frame = 0; frame < DeafFrames; frame++)
        {
            steps.Enqueue(() => { });
        }
    }
}
