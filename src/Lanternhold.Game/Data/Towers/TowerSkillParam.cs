namespace Lanternhold;

/// <summary>One level of an ultimate skill: its price and its five numbers, to which the skill gives their meaning.</summary>
/// <param name="paramPreview">Which of the numbers the skill's description shows, joined by "_".</param>
public readonly record struct TowerSkillParam(
    int towerID, int ultimateBranch, int skillID, int skillLevel, string towerName, string skillName,
    int upgradeCost, string paramPreview, int param0, int param1, int param2, int param3, int param4)
{
    public static TowerSkillParam From(CsvRow row) => new(
        row.Int("tower_id"), row.Int("ultimate_branch"), row.Int("skill_id"), row.Int("skill_level"),
        row.Lines("tower_name"), row.Lines("skill_name"), row.Int("upgrade_cost"), row.Text("param_preview"),
        row.Int("param_0"), row.Int("param_1"), row.Int("param_2"), row.Int("param_3"), row.Int("param_4"));

    public int Param(int paramID) => paramID switch
    {
        0 => param0,
        1 => param1,
        2 => param2,
        3 => param3,
        4 => param4,
        _ => -1,
    };

    public bool IsOf(int tower, int branch, int skill) => towerID == tower && ultimateBranch == branch && skillID == skill;
}
