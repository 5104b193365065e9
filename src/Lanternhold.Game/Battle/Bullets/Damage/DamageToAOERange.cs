namespace Lanternhold.Gameplay;

/// <summary>Delivers a hit to every enemy that the record's radius reaches, around its own object unless given another.</summary>
public sealed class DamageToAOERange : Component
{
    public void CastDamage(DamageType damageType, CommonAttackDamage commonAttackDamage) =>
        CastDamage(Node, damageType, commonAttackDamage);

    public void CastDamage(Node targetPosition, DamageType damageType, CommonAttackDamage commonAttackDamage)
    {
        foreach (var enemy in GameTools.GetListEnemiesInRange(targetPosition, commonAttackDamage))
        {
            enemy.ProcessDamage(damageType, commonAttackDamage);
        }
    }

    public void CastDamage(DamageType damageType, CommonAttackDamage commonAttackDamage, EffectAttack effectAttack)
    {
        foreach (var enemy in GameTools.GetListEnemiesInRange(Node, commonAttackDamage))
        {
            enemy.ProcessDamage(damageType, commonAttackDamage, effectAttack);
        }
    }
}
