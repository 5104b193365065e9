namespace Lanternhold.Gameplay;

/// <summary>Burning Pitch: the tower's shells may set what they splash alight. <see cref="Tower2Ultimate1Bullet"/> does it.</summary>
public sealed class Tower2Ultimate0Skill1() : TowerUltimateCommon(TowerId.Cannon, ultimateBranch: 0, skillID: 1)
{
    private bool firstTimeUpgrade;

    public int ChanceToCastSkill { get; private set; }

    /// <summary>Damage a second.</summary>
    public int DamageBurn { get; private set; }

    public float Duration { get; private set; }

    /// <summary>The first shell after a purchase always burns, so that the player sees what was bought.</summary>
    public bool RollBurn()
    {
        var burns = (unlock && firstTimeUpgrade) || Triggers(ChanceToCastSkill);
        firstTimeUpgrade = false;
        return burns;
    }

    protected override void ReadParameter() => (ChanceToCastSkill, DamageBurn, Duration) = (Param(0), Param(1), Param(2));

    protected override void OnUnlocked() => firstTimeUpgrade = true;
}
