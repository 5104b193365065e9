using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>A tower that stands or might stand on a spot, and a player's rough idea of what it does there.</summary>
/// <param name="SkillLevels">The levels bought of both its skills together.</param>
internal sealed record Emplacement(int Spot, Tower Row, int SkillLevels = 0)
{
    private const int Soldiers = 3;
    private const float GainPerSkillLevel = 0.22f;
    private const float SplashOnCrowds = 2.4f;
    private const float SplashOnHeavies = 1.5f;
    private const float SquadReach = 0.6f;

    /// <summary>The health at which a soldier doubles the time that enemies spend at the rally point.</summary>
    private const float HealthToHold = 110f;

    private const float SlowPerLevel = 0.08f;
    private const float FirstSlow = 0.18f;

    public Vector2 Centre { get; } = CentreOf(BuildRegionManager.Instance.listRegions[Spot], Row.id);

    public float Reach => Row.id == TowerId.Barracks ? SquadReach : Row.attackRangeMax / GameData.PIXEL_PER_UNIT;

    public float GoldPerSecond => Row.goldProduce * 1000f / Row.reload;

    /// <summary>How much longer, as a share, enemies on foot stay within its reach.</summary>
    public float Delay => Row.id switch
    {
        TowerId.Barracks => MathF.Sqrt(Skill * Row.unit_health / (1 - (Row.unit_armor_physics / 100f)) / HealthToHold) * 2,
        TowerId.Support => FirstSlow + (SlowPerLevel * Row.level),
        _ => 0,
    };

    private float Skill => 1 + (GainPerSkillLevel * SkillLevels);

    public static List<Emplacement> OnField() => [.. GameData.Instance.ListActiveTower.Select(Of)];

    public static Emplacement Of(TowerModel tower) =>
        new(tower.RegionID, tower.OriginalParameter, tower.towerUltimateController.currentLevelUpgrade.Sum(level => level + 1));

    public bool Covers(Vector2 point) => Vector2.DistanceSquared(Centre, point) <= Reach * Reach;

    public float DamagePerSecond(Threat threat)
    {
        if (threat.Flies && !Row.isAirAttack)
        {
            return 0;
        }

        float physical = (Row.damage_Physics_min + Row.damage_Physics_max) / 2f * (1 - (threat.Armor / 100f));
        float magical = (Row.damage_Magic_min + Row.damage_Magic_max) / 2f * (1 - (threat.MagicArmor / 100f));
        float blows = Row.id == TowerId.Barracks ? Soldiers * 1000f / Row.unit_attackCooldown : 1000f / Row.reload;
        float splash = Row.bulletAoe == 0 ? 1 : threat.IsHeavy ? SplashOnHeavies : SplashOnCrowds;
        return (physical + magical) * blows * splash * Skill;
    }

    private static Vector2 CentreOf(BuildRegionController spot, int kind) =>
        (kind == TowerId.Barracks ? spot.spawnAllyPosition : spot.Node).Position.XY();
}
