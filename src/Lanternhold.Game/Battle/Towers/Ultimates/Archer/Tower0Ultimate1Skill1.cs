namespace Lanternhold.Gameplay;

/// <summary>Barbed Bolts: a shot may open a wound, through which its target takes more damage.</summary>
public sealed class Tower0Ultimate1Skill1() : TowerUltimateCommon(TowerId.Archer, ultimateBranch: 1, skillID: 1)
{
    private int chanceToBleed;
    private int bonusDamagePercentage;
    private float duration;

    public void TryToCastBleed()
    {
        if (Triggers(chanceToBleed) && FirstTarget is { } target)
        {
            target.ProcessEffect(BuffKey.Bleed, bonusDamagePercentage, duration, DamageFXType.Bleed);
            PlayCastSound();
        }
    }

    protected override void ReadParameter() => (chanceToBleed, bonusDamagePercentage, duration) = (Param(0), Param(1), Param(2));
}
