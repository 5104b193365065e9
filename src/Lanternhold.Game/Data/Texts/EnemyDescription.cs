/*
 * Holds enemy texts by id and level, filled by ReadEnemyDescription and emptied before each
 * refill. The getters read level 0 only and give "_" for an id outside the table.
 */
namespace Lanternhold;

/// <summary>The names and descriptions of the enemies.</summary>
public sealed class EnemyDescription : Singleton<EnemyDescription>
{
    private const string Missing = "_";

    private readonly NestedTable<EnemyDes> listEnemy = new();

    public void ClearData() => listEnemy.Clear();

    /// <summary>
    /// Ids and levels must arrive in order from 0, or this throws; a repeated pair goes ahead of
    /// the earlier row.
    /// </summary>
    public void SetEnemyDescription(EnemyDes enemy) => listEnemy.Insert(enemy.id, enemy.level, enemy);

    public int GetNumberOfEnemy() => listEnemy.Count;

    public bool CheckParameter(int id) => id < listEnemy.Count;

    public string GetEnemyName(int enemyID) => listEnemy.Find(enemyID, 0)?.name ?? Missing;

    public string GetEnemyDescription(int enemyID) => listEnemy.Find(enemyID, 0)?.decription ?? Missing;

    public string GetEnemySpecialAbility(int enemyID) => listEnemy.Find(enemyID, 0)?.specialAbility ?? Missing;
}

/// <summary>The texts of one kind of enemy.</summary>
public readonly record struct EnemyDes(int id, string name, int level, string decription, string specialAbility);
