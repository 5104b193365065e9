/*
 * Finds the enemies within the record's reach once per cast, then strikes one random pick after
 * another. Both casts loop over the lazy Draw, so each hit is dealt before the next pick is made.
 */
namespace Lanternhold.Gameplay;

/// <summary>Delivers a number of hits at random among the enemies around its object. One enemy may take several.</summary>
public sealed class DamageToEnemiesInRange : Component
{
    /// <summary>Drawn to each enemy struck with a special effect.</summary>
    public AttackAnimationController? attackAnimationController { get; init; }

    public void CastDamage(
        int numberOfEnemy, DamageType damageType, CommonAttackDamage commonAttackDamage, AttackWithSpecialEffect attackWithSpecialEffect)
    {
        foreach (var enemy in Draw(numberOfEnemy, commonAttackDamage))
        {
            enemy.ProcessDamage(damageType, commonAttackDamage);
            // The hit itself is already dealt, so without a controller only the drawing is left
            // out.
            if (attackWithSpecialEffect.attackFXType == AttackFXType.Electric)
            {
                attackAnimationController?.Init(enemy.EffectController.centerPosition, attackWithSpecialEffect.duration);
            }
        }
    }

    public void CastDamage(int numberOfEnemy, DamageType damageType, CommonAttackDamage commonAttackDamage, EffectAttack effectAttack)
    {
        foreach (var enemy in Draw(numberOfEnemy, commonAttackDamage))
        {
            enemy.ProcessDamage(damageType, commonAttackDamage, effectAttack);
        }
    }

    /// <summary>
    /// Picks stay in the list: a count of 3 with one enemy listed yields that enemy three times,
    /// and an empty list or a count of 0 yields nothing.
    /// </summary>
    private IEnumerable<EnemyModel> Draw(int count, CommonAttackDamage reach)
    {
        var enemiesInAoeRange = GameTools.GetListEnemiesInRange(Node, reach);
        for (var i = 0; i < count && enemiesInAoeRange.Count > 0; i++)
        {
            yield return Rng.Game.Pick(enemiesInAoeRange);
        }
    }
}
