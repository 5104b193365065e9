namespace Lanternhold.Gameplay;

/// <summary>The base of the casts that restore the health of badly wounded enemies.</summary>
public abstract class EnemyHealingCast : EnemyCast
{
    public required int healthRestoreAmount { get; init; }

    /// <summary>Only an enemy at or below this share of its health is healed.</summary>
    public required float criticalHealthPercentage { get; init; }

    /// <summary>Heals whoever needs it.</summary>
    protected abstract void HealTheWounded();

    protected float CriticalShare => criticalHealthPercentage / 100;

    protected bool IsWounded(EnemyModel enemy) =>
        enemy.HealthController.CurrentHealth <= CriticalShare * enemy.HealthController.OriginHealth;

    protected void Heal(EnemyModel enemy, float effectTime)
    {
        enemy.HealthController.AddHealth(healthRestoreAmount);
        var effect = SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_0);
        effect.Node.Position = enemy.Node.Position;
        effect.Init(effectTime, enemy.Node);
    }

    protected override IEnumerable<Wait> Cast()
    {
        PlaySpecialAttack(attackAnimationDuration);
        HealTheWounded();
        Log.Info($"heal {healthRestoreAmount}");
        yield return Wait.Seconds(attackAnimationDuration);
    }
}
