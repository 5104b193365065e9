namespace Lanternhold.Middle;

/// <summary>Which kinds of enemy the player has met. Create it after the enemy table has been read.</summary>
public sealed class UnlockedEnemies : CustomMonoBehaviour
{
    private const string KeyFormat = "EnemyUnlocked_{0}";

    private static readonly AppSlot<UnlockedEnemies> instance = new();

    private FirstSightRecord enemies = null!;

    public static UnlockedEnemies Instance => instance.Value;

    public int NumberOfEnemies { get; private set; }

    /// <summary>True only once for each kind: asking marks it as met.</summary>
    public bool IsEnemyFirstTime(int enemyId) => enemies.See(enemyId);

    public void UnlockEnemy(int enemyId) => enemies.See(enemyId);

    public bool EnemyAppeared(int enemyId) => enemies.HasSeen(enemyId);

    public List<bool> GetListEnemyUnlockStatus() => enemies.ToList();

    protected override void OnCreated()
    {
        instance.Value = this;
        NumberOfEnemies = EnemyParameterManager.Instance.GetNumberOfEnemy();
        enemies = new FirstSightRecord(KeyFormat, NumberOfEnemies);
    }
}
