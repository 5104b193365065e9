/*
 * Rebuilds the shared enemy table from its CSV rows when the component is created.
 */
namespace Lanternhold;

/// <summary>Fills the enemy table when its scene loads.</summary>
public sealed class ReadDataEnemy : CustomMonoBehaviour
{
    public const string TablePath = "Parameters/enemy_parameter";

    public static void ReadEnemyParameter()
    {
        var table = EnemyParameterManager.Instance;
        // Emptied first, so rows of an earlier load do not linger.
        table.listEnemy.Clear();
        TableReader.ForEachRow(TablePath, row => table.SetEnemyParameter(Enemy.From(row)));
    }

    protected override void OnCreated() => ReadEnemyParameter();
}
