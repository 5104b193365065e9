/*
 * Refills EnemyDescription from the current language's table.
 */
namespace Lanternhold;

/// <summary>Reads the texts of the enemies.</summary>
public sealed class ReadEnemyDescription : ReadCommonDescription
{
    public override void ReadParameter()
    {
        var table = EnemyDescription.Instance;
        // Inserting does not overwrite, so without this the old language's rows would stay behind
        // the new ones.
        table.ClearData();
        ForEachRow("enemy_description_", row => table.SetEnemyDescription(
            new EnemyDes(row.Int("id"), row.Text("name"), row.Int("level"), row.Text("desctiption"), row.Text("special_ability"))));
    }
}
