namespace Lanternhold;

// The questions that need the battle being played.
public sealed partial class EnemyParameterManager
{
    /// <summary>The row, made stronger for each loop of a tournament.</summary>
    public Enemy GetEnemyParameterForEndlessMode(int id, int level, int loopAmount)
    {
        var endless = GameplayManager.Instance.endlessModeManager;
        var healthFactor = endless.healthIncreasePercentage / 100 * loopAmount;
        var damageFactor = endless.damageIncreasePercentage / 100 * loopAmount;
        var enemy = GetEnemyParameter(id, level);
        enemy.health += (int)(healthFactor * enemy.health);
        enemy.attack_physics_min += (int)(damageFactor * enemy.attack_physics_min);
        enemy.attack_physics_max += (int)(damageFactor * enemy.attack_physics_max);
        enemy.attack_magic_min += (int)(damageFactor * enemy.attack_magic_min);
        enemy.attack_magic_max += (int)(damageFactor * enemy.attack_magic_max);
        return enemy;
    }

    public bool IsFlyEnemyInGate(int wave, int gate) =>
        GameData.Instance.GetListEnemyWithWave(wave)!.Any(row => row.gate == gate && GetEnemyParameter(row.id, 0).isAir);

    /// <summary>The gates that a wave uses, in order of first appearance; none past the last wave.</summary>
    public List<int>? getListEnemyGate(int wave) =>
        wave < GameData.Instance.TotalWave ? [.. GameData.Instance.GetListEnemyWithWave(wave)!.Select(row => row.gate).Distinct()] : null;
}
