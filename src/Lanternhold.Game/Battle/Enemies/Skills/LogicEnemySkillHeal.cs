namespace Lanternhold.Gameplay;

/// <summary>Heals every wounded enemy nearby, the healer included.</summary>
public sealed class LogicEnemySkillHeal : EnemyHealingCast
{
    private const float EffectTime = 0.5f;

    private readonly List<EnemyModel> inRangeEnemies = [];

    /// <summary>In table pixels.</summary>
    public required float skillRange { get; init; }

    /// <summary>
    /// Asked in every frame while the skill is ready, so it looks at the enemies nearby in whatever order they come, and
    /// only at those that the grid tells are wounded.
    /// </summary>
    protected override bool HasOccasion()
    {
        var (centre, range) = (Centre, Range);
        var grid = GameData.Instance.EnemyGrid;
        var wounded = grid.WoundedNear(centre, range, CriticalShare);
        var places = grid.NearPlaces;
        for (var i = 0; i < wounded.Length; i++)
        {
            if (GameData.IsInRange(wounded[i], places[i], centre, range))
            {
                return true;
            }
        }

        return false;
    }

    protected override void HealTheWounded()
    {
        foreach (var enemy in Neighbours().Where(IsWounded))
        {
            Heal(enemy, EffectTime);
        }
    }

    private Vector2 Centre => EnemyModel.Node.Position.XY();

    private float Range => skillRange / GameData.PIXEL_PER_UNIT;

    private List<EnemyModel> Neighbours()
    {
        GameData.Instance.GetInRangeEnemies(Centre, Range, inRangeEnemies);
        return inRangeEnemies;
    }
}
