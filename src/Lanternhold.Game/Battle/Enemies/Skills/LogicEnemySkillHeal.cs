namespace Lanternhold.Gameplay;

/// <summary>Heals every wounded enemy nearby, the healer included.</summary>
public sealed class LogicEnemySkillHeal : EnemyHealingCast
{
    private const float EffectTime = 0.5f;

    private readonly List<EnemyModel> inRangeEnemies = [];

    /// <summary>In table pixels.</summary>
    public required float skillRange { get; init; }

    protected override bool HasOccasion()
    {
        foreach (var enemy in Neighbours())
        {
            if (IsWounded(enemy))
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

    private List<EnemyModel> Neighbours()
    {
        GameData.Instance.GetInRangeEnemies(EnemyModel.Node.Position.XY(), skillRange / GameData.PIXEL_PER_UNIT, inRangeEnemies);
        return inRangeEnemies;
    }
}
