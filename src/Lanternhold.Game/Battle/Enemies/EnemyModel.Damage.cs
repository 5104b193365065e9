/*
 * Turns an incoming hit into lost health, buffs and visual effects. ProcessDamage works on a
 * borrowed copy, and Strike takes it through a fixed order: blessing or booster, melee dodge,
 * melee critical, health, critical effect. The overload with an EffectAttack then rolls its status
 * effect separately.
 */
namespace Lanternhold.Gameplay;

// The entry for every hit and status effect.
public sealed partial class EnemyModel
{
    private const float BoosterShare = 0.82f;
    private const float MissEffectTime = 0.5f;
    private const float CriticalEffectTime = 2f;

    /// <summary>The sign given to the status effects that the enemy receives.</summary>
    public bool isPositiveForEnemy { get; init; }

    /// <summary>Leaves the given record as it is.</summary>
    public void ProcessDamage(DamageType damageType, CommonAttackDamage commonAttackDamage)
    {
        // Strike rewrites the damage figures, so it gets a copy, which is handed back even if a
        // step throws.
        var hit = commonAttackDamage.Borrow();
        try
        {
            Strike(damageType, hit);
        }
        finally
        {
            hit.Release();
        }
    }

    private void Strike(DamageType damageType, CommonAttackDamage hit)
    {
        ApplyBlessingOrBooster(hit);
        if (damageType == DamageType.Melee)
        {
            // A dodge leaves before the critical roll and the health change, so neither happens.
            if (Rng.Game.Chance(enemy.change_avoid_melee))
            {
                EffectController.PlayFXMiss(MissEffectTime);
                return;
            }

            if (hit.criticalStrikeChance > 0 && Rng.Game.Chance(hit.criticalStrikeChance))
            {
                hit.isCrit = true;
                DoubleWithRunes(hit);
            }
        }

        if (damageType is DamageType.Melee or DamageType.Range or DamageType.Magic)
        {
            HealthController.ChangeHealth(hit);
        }

        if (hit.isCrit)
        {
            EffectController.PlayFXCritical(CriticalEffectTime);
        }
    }

    /// <summary>The effect is rolled even if the hit was dodged.</summary>
    public void ProcessDamage(DamageType damageType, CommonAttackDamage commonAttackDamage, EffectAttack effectAttack)
    {
        ProcessDamage(damageType, commonAttackDamage);
        if (Rng.Game.Chance(effectAttack.debuffChance))
        {
            ProcessEffect(
                effectAttack.buffKey, effectAttack.debuffEffectValue, effectAttack.debuffEffectDuration, effectAttack.damageFXType);
        }
    }

    public void ProcessEffect(string buffKey, int effectValue, float effectDuration, DamageFXType damageFXtype)
    {
        // A value of zero adds no buff and shows no effect, whatever the duration.
        if (effectValue != 0)
        {
            BuffsHolder.AddBuff(buffKey, new Buff(isPositiveForEnemy, effectValue, effectDuration));
            EffectController.PlayDamageFX(damageFXtype, effectDuration);
        }
    }

    private static void ApplyBlessingOrBooster(CommonAttackDamage hit)
    {
        var isBlessed = hit.damageSource == CharacterType.Hero && hit.sourceId == GameTools.blessedHeroId;
        // In a tournament the blessing replaces the booster; in other modes a blessed hero's hit
        // can still get the booster.
        if (isBlessed && ModeManager.Instance.gameMode == GameMode.TournamentMode)
        {
            DoubleWithRunes(hit);
        }
        else if (GameTools.cachedHavingBooster)
        {
            // Only 82% of the multiplier counts: at a multiplier of 2, 100 damage becomes 164.
            hit.magicDamage = Maths.RoundToInt(hit.magicDamage * GameTools.cachedBoosterMultiplier * BoosterShare);
            hit.physicsDamage = Maths.RoundToInt(hit.physicsDamage * GameTools.cachedBoosterMultiplier * BoosterShare);
        }
    }

    /// <summary>
    /// Doubles the hit, then adds the rune's critical percentage of the doubled figure: 50 with a
    /// bonus of 20 becomes 100 + 20 = 120. A blessed tournament hit that is also a melee critical
    /// passes here twice, so 50 with no bonus becomes 200.
    /// </summary>
    private static void DoubleWithRunes(CommonAttackDamage hit)
    {
        float bonus = HeroParameter.Instance.GetHeroRuneStats(hit.sourceId).critical;
        hit.physicsDamage = 2 * hit.physicsDamage + 2 * hit.physicsDamage * bonus / 100;
        hit.magicDamage = 2 * hit.magicDamage + 2 * hit.magicDamage * bonus / 100;
    }
}
