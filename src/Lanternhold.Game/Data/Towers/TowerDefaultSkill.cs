namespace Lanternhold;

/// <summary>The numbers of a skill that a tower has from the start; the skill gives them their meaning.</summary>
public readonly record struct TowerDefaultSkill(
    int id, int towerID, int towerLevel, string name,
    int skillParam0, int skillParam1, int skillParam2, int skillParam3, int skillParam4, string skillName)
{
    public static TowerDefaultSkill From(CsvRow row) => new(
        row.Int("id"), row.Int("tower_id"), row.Int("level"), row.Text("name"),
        row.Int("skill_param_0"), row.Int("skill_param_1"), row.Int("skill_param_2"), row.Int("skill_param_3"), row.Int("skill_param_4"),
        row.Text("skill_name"));
}
