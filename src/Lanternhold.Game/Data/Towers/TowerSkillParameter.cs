namespace Lanternhold;

/// <summary>The table of the towers' ultimate skills, level by level. Of two rows for one level the later holds.</summary>
public sealed class TowerSkillParameter : Singleton<TowerSkillParameter>
{
    public const int SkillLevels = 3;

    private readonly List<TowerSkillParam> listTowerSkillParams = [];

    public void ClearTowerSkillData() => listTowerSkillParams.Clear();

    public void SetParameter(TowerSkillParam skill) => listTowerSkillParams.Add(skill);

    public int GetParamBySkillLevel(int towerID, int ultimateBranch, int skillID, int skillLevel, int paramID) =>
        Find(towerID, ultimateBranch, skillID, skillLevel)?.Param(paramID) ?? -1;

    public int GetUltimateSkillUpgradeCost(int towerID, int ultimateBranch, int skillID, int skillLevel) =>
        Find(towerID, ultimateBranch, skillID, skillLevel)?.upgradeCost ?? -1;

    /// <summary>Which of the skill's numbers its description shows.</summary>
    public List<int> GetListParamNumber(int towerID, int ultimateBranch, int skillID, int skillLevel) =>
    [
        .. listTowerSkillParams
            .Where(skill => skill.IsOf(towerID, ultimateBranch, skillID) && skill.skillLevel == skillLevel)
            .SelectMany(skill => skill.paramPreview.Split('_', StringSplitOptions.RemoveEmptyEntries))
            .Select(int.Parse),
    ];

    /// <summary>One number at each level of the skill, as in "10/15/20"; empty for a skill the table lacks.</summary>
    public string GetParam(int towerID, int ultimateBranch, int skillID, int paramID)
    {
        if (!listTowerSkillParams.Exists(skill => skill.IsOf(towerID, ultimateBranch, skillID)))
        {
            return "";
        }

        var levels = Enumerable.Range(0, SkillLevels);
        return string.Join('/', levels.Select(level => GetParamBySkillLevel(towerID, ultimateBranch, skillID, level, paramID)));
    }

    private TowerSkillParam? Find(int towerID, int ultimateBranch, int skillID, int skillLevel)
    {
        for (var i = listTowerSkillParams.Count - 1; i >= 0; i--)
        {
            var skill = listTowerSkillParams[i];
            if (skill.IsOf(towerID, ultimateBranch, skillID) && skill.skillLevel == skillLevel)
            {
                return skill;
            }
        }

        return null;
    }
}
