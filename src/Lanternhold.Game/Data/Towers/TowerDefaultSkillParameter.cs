namespace Lanternhold;

/// <summary>The table of the skills that towers have from the start.</summary>
public sealed class TowerDefaultSkillParameter : Singleton<TowerDefaultSkillParameter>
{
    private readonly FlatTable<TowerDefaultSkill> listTowerDefaultSkillParams = new();

    public void SetParameter(TowerDefaultSkill skill) => listTowerDefaultSkillParams.Append(skill.id, skill);

    /// <summary>The last row of that tower and level, or an all-zero one.</summary>
    public TowerDefaultSkill GetTowerParameter(int towerID, int towerLevel) =>
        listTowerDefaultSkillParams.Rows.LastOrDefault(skill => skill.towerID == towerID && skill.towerLevel == towerLevel);
}
