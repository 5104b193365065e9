namespace Lanternhold.Gameplay;

// What a bullet does where it strikes.
public sealed partial class BulletModel
{
    /// <summary>Carries the enemies that an area hit is about to damage.</summary>
    public event Action<List<EnemyModel>>? onDamageAoe;

    public required DamageToAOERange damageToAOERange { get; init; }
    public required DamageToSingleEnemy damageToSingleEnemy { get; init; }

    /// <summary>An area hit shows the explosion at the bullet.</summary>
    public bool hasExplosionAOE { get; init; }

    /// <summary>A single hit shows the explosion on the target.</summary>
    public bool hasExplosionInTarget { get; init; }

    public string explosionFXName { get; init; } = "";
    public float explosionDuration { get; init; }

    private TowerSoundController? Sounds => towerModel?.towerSoundController;

    public void AttackEnemy(EnemyModel? enemy)
    {
        if (enemy == null)
        {
            return;
        }

        if (commonAttackDamage.aoeRange > 0)
        {
            DamageWithAOE();
        }
        else
        {
            DamageWithoutAOE(enemy);
        }
    }

    /// <summary>An area hit carries no debuff.</summary>
    public void DamageWithAOE()
    {
        Sounds?.PlayExplosion();
        if (hasExplosionAOE)
        {
            SpawnFX.Instance.GetExplosion(explosionFXName).Init(explosionDuration, Node.Position.XY());
        }

        onDamageAoe?.Invoke(GameTools.GetListEnemiesInRange(damageToAOERange.Node, commonAttackDamage));
        damageToAOERange.CastDamage(DamageType.Range, commonAttackDamage);
    }

    public void OnMoveToPosition()
    {
        DamageWithAOE();
        ReturnPool();
    }

    private void DamageWithoutAOE(EnemyModel enemy)
    {
        if (enemy.OriginalParameter is { armor_physics: > 0 } or { armor_magic: > 0 })
        {
            Sounds?.PlayHitEnemyWithArmor();
        }
        else
        {
            Sounds?.PlayHitEnemyWithoutArmor();
        }

        damageToSingleEnemy.CastDamage(DamageType.Range, enemy, commonAttackDamage, effectAttack);
        if (hasExplosionInTarget && target is { Node.ActiveSelf: true })
        {
            SpawnFX.Instance.GetExplosion(explosionFXName).Init(explosionDuration, target.EffectController.centerPosition);
        }
    }
}
