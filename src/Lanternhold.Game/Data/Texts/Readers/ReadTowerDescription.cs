/*
 * Fills two parts of TowerDescription from two tables of the current language, first the towers
 * and then their ultimate skills. Each part is cleared just before its own table is read.
 */
namespace Lanternhold;

/// <summary>Reads the texts of the towers, then those of their ultimate skills.</summary>
public sealed class ReadTowerDescription : ReadCommonDescription
{
    public override void ReadParameter()
    {
        ReadTowerParameter(TowerDescription.Instance);
        // Not reached if the tower table has a fault, because ForEachRow throws; the skill texts
        // then stay as they were.
        ReadTowerSkillParameter(TowerDescription.Instance);
    }

    private static void ReadTowerParameter(TowerDescription table)
    {
        table.ClearTowerData();
        ForEachRow("tower_description_", row => table.SetTowerParameter(new TowerDes(
            row.Int("id"), row.Text("name"), row.Text("type"), row.Int("level"),
            row.Lines("short_description"), row.Lines("description"), row.Lines("unlock_description"))));
    }

    private static void ReadTowerSkillParameter(TowerDescription table)
    {
        table.ClearTowerSkillData();
        // A skill row is identified by four numbers, and a cell that is not a whole number stops
        // the reading.
        ForEachRow("tower_skill_description_", row => table.SetTowerSkillParameter(new TowerSkillDes(
            row.Int("id"), row.Int("level"), row.Int("ultimate_id"), row.Int("skill_id"),
            row.Text("name"), row.Lines("ultimate_name"), row.Lines("ultimate_description"))));
    }
}
