/*
 * Keeps one Enemy row per kind and battle level and answers lookups on it. ReadDataEnemy fills it
 * through SetEnemyParameter, and queries before that find no kinds. Kind ids double as positions
 * in the table, which is why Find tests an id against Count. Single-number getters return -1 for a
 * kind beyond the end, whereas GetEnemyParameter returns a default row.
 */
namespace Lanternhold;

/// <summary>The enemy table: every kind's numbers at every battle level.</summary>
public sealed partial class EnemyParameterManager : Singleton<EnemyParameterManager>
{
    public NestedTable<Enemy> listEnemy { get; } = new();

    public void SetEnemyParameter(Enemy enemy) => listEnemy.Insert(enemy.id, enemy.level, enemy);

    public int GetNumberOfEnemy() => listEnemy.Count;

    /// <summary>
    /// Takes each id from the kind's level 0 row, so every kind needs one.
    /// </summary>
    public List<int> GetAllEnemyIds() => [.. Enumerable.Range(0, listEnemy.Count).Select(kind => listEnemy[kind, 0].id)];

    /// <summary>The row, or an all-zero one for a kind the table lacks.</summary>
    public Enemy GetEnemyParameter(int id, int level) => Find(id, level) ?? default;

    public int GetHealth(int enemyID, int level) => Find(enemyID, level)?.health ?? -1;

    /// <summary>
    /// Physical damage wins whenever it is non-zero: physical 5 with magic 7 gives 5, physical 0
    /// with magic 7 gives 7.
    /// </summary>
    public int GetMinDamage(int enemyID, int level) =>
        Find(enemyID, level) is { } enemy ? (enemy.attack_physics_min != 0 ? enemy.attack_physics_min : enemy.attack_magic_min) : -1;

    public int GetMaxDamage(int enemyID, int level) =>
        Find(enemyID, level) is { } enemy ? (enemy.attack_physics_max != 0 ? enemy.attack_physics_max : enemy.attack_magic_max) : -1;

    public bool isPhysicsAttack(int enemyID) => listEnemy[enemyID, 0].attack_physics_max > 0;

    public int GetPhysicsArmor(int enemyID, int level) => Find(enemyID, level)?.armor_physics ?? -1;

    public int GetMagicArmor(int enemyID, int level) => Find(enemyID, level)?.armor_magic ?? -1;

    public int GetSpeed(int enemyID, int level) => Find(enemyID, level)?.speed ?? -1;

    public int GetLifeTaken(int enemyID, int level) => Find(enemyID, level)?.lifeTaken ?? -1;

    public bool IsBoss(int enemyID) => GetEnemyParameter(enemyID, 0).isBoss;

    public bool IsWaveHaveBoss(IEnumerable<int> listEnemyID) => listEnemyID.Any(IsBoss);

    /// <summary>Whether the kind leaves another enemy behind when it dies.</summary>
    public bool IsEnemyHasMoreThanOneLife(int enemyID) => enemyID is EnemyId.Shellback or EnemyId.GildedShellback or EnemyId.BroodHulk;

    /// <summary>
    /// The level is passed on untested, so callers must supply one the table holds.
    /// </summary>
    private Enemy? Find(int id, int level) => id < listEnemy.Count ? listEnemy[id, level] : null;
}
