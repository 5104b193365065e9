namespace Lanternhold.Gameplay;

/// <summary>Stops to close the enemy's own wounds.</summary>
public sealed class LogicEnemySkillHealItself : EnemyHealingCast
{
    protected override bool HasOccasion() => IsWounded(EnemyModel);

    protected override void HealTheWounded() => Heal(EnemyModel, attackAnimationDuration);
}
