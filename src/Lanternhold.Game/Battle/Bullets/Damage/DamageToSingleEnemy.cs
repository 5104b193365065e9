/*
 * Passes a hit straight to the enemy given, with or without a status effect; no range or life
 * check is made here, and enemy must not be null.
 */
namespace Lanternhold.Gameplay;

/// <summary>Delivers a hit to one enemy.</summary>
public sealed class DamageToSingleEnemy : Component
{
    public void CastDamage(DamageType damageType, EnemyModel enemy, CommonAttackDamage attackDamageParameter) =>
        enemy.ProcessDamage(damageType, attackDamageParameter);

    public void CastDamage(DamageType damageType, EnemyModel enemy, CommonAttackDamage attackDamageParameter, EffectAttack effectAttack) =>
        enemy.ProcessDamage(damageType, attackDamageParameter, effectAttack);
}
