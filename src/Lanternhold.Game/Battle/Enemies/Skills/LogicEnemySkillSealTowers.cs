namespace Lanternhold.Gameplay;

/// <summary>Silences the nearest towers for a time.</summary>
public sealed class LogicEnemySkillSealTowers : EnemyCast
{
    // Lower on the screen than the tower, and so drawn over it.
    private static readonly Vector3 EffectOffset = new(0, -0.05f, 0);

    private readonly List<TowerModel> inRangeTowers = [];
    private readonly List<TowerModel> nearestTowers = [];
    private readonly List<float> towersSquaredDistances = [];

    public required int maxTowers { get; init; }

    /// <summary>How long a seal holds, in milliseconds.</summary>
    public required float effectTime { get; init; }

    public required float rangeInPixel { get; init; }

    public required string sealEffectName { get; init; }

    protected override bool HasOccasion()
    {
        if (!IsCurrentSpeedGreaterThanMinSpeed())
        {
            return false;
        }

        var position = EnemyModel.Node.Position.XY();
        GameData.Instance.GetInRangeTowers(position, rangeInPixel / GameData.PIXEL_PER_UNIT, inRangeTowers);
        GameData.GetNearestTowers(position, maxTowers, inRangeTowers, nearestTowers, towersSquaredDistances);
        return nearestTowers.Count > 0;
    }

    protected override IEnumerable<Wait> Cast()
    {
        PlaySpecialAttack(attackAnimationDuration);
        yield return Wait.Seconds(attackAnimationDuration / 2);

        // A tower may have been sold or upgraded meanwhile.
        foreach (var tower in nearestTowers.Where(GameData.Instance.ListActiveTower.Contains))
        {
            Seal(tower, effectTime / 1000);
        }
    }

    private void Seal(TowerModel tower, float seconds)
    {
        tower.BuffsHolder.AddBuff(BuffKey.Silent, new Buff(false, 1, seconds));
        ShowEffect(sealEffectName, tower.Node.Position + EffectOffset, seconds);
    }
}
