/*
 * Casts a magic-resistance debuff over the area through DamageToAOERange. Cast is driven by the
 * base class and checks for no enemies itself, so the cooldown and sound follow each cast.
 */
namespace Lanternhold.Gameplay;

/// <summary>Unravel: keeps stripping magic resistance from the ground enemies around the tower.</summary>
public sealed class Tower3Ultimate1Skill1() : TimedTowerUltimate(TowerId.Mage, ultimateBranch: 1, skillID: 1)
{
    private CommonAttackDamage reach = new();
    private EffectAttack effectAttack;

    public required DamageToAOERange damageToAOERange { get; init; }

    /// <summary>Seconds that the loss lasts.</summary>
    public required float duration { get; init; }

    /// <summary>Seconds between casts.</summary>
    public required float interval { get; init; }

    public DamageFXType damageFXType { get; init; }

    protected override bool WaitsForFirstWave => true;

    protected override void ReadParameter()
    {
        // Only the strength and the radius come from the parameters; the debuff's length and the
        // cooldown come from the duration and interval properties.
        effectAttack = new EffectAttack(BuffKey.ReduceMagicArmor, debuffChance: 100, Param(0), duration, damageFXType);
        reach = new CommonAttackDamage(0, 0, Distance(1));
        cooldownTime = interval;
    }

    protected override void Cast()
    {
        damageToAOERange.CastDamage(DamageType.Range, reach, effectAttack);
        StartCooldown();
        PlayCastSound();
    }
}
