/*
 * Holds the display texts of towers and of their ultimate skills and looks them up by tower id and
 * level. Tower texts sit in a nested table, skill texts in a plain list that is searched on each
 * request. An ultimate description is a template from that list whose numbers come from
 * TowerSkillParameter, so that table must be filled before the description is asked for.
 */
namespace Lanternhold;

/// <summary>The texts of the towers and of their ultimate skills.</summary>
public sealed class TowerDescription : Singleton<TowerDescription>
{
    private const int MostNumbersShown = 3;

    private readonly NestedTable<TowerDes> listTowerDes = new();
    private readonly List<TowerSkillDes> listTowerSkillDes = [];

    public void ClearTowerData() => listTowerDes.Clear();

    public void SetTowerParameter(TowerDes tower) => listTowerDes.Insert(tower.id, tower.level, tower);

    public void ClearTowerSkillData() => listTowerSkillDes.Clear();

    public void SetTowerSkillParameter(TowerSkillDes skill) => listTowerSkillDes.Add(skill);

    /// <summary>
    /// Read from the level 0 row, whichever level the tower has reached; null when that row is
    /// missing.
    /// </summary>
    public string? GetTowerName(int towerId) => listTowerDes.Find(towerId, 0)?.name;

    public string? GetTowerType(int towerId) => listTowerDes.Find(towerId, 0)?.type;

    public string? GetTowerDescription(int towerId, int towerLevel) => listTowerDes.Find(towerId, towerLevel)?.fullDescription;

    public string? GetTowerShortDescription(int towerId, int towerLevel) => listTowerDes.Find(towerId, towerLevel)?.shortDescription;

    public string? GetTowerUnlockDescription(int towerId, int towerLevel) => listTowerDes.Find(towerId, towerLevel)?.unlockDescription;

    public string GetTowerUltimateName(int towerId, int towerLevel, int skillID) =>
        SkillTexts(towerId, towerLevel, skillID).LastOrDefault().ultimateName ?? "";

    /// <summary>The skill's description with its numbers at every level filled in, as in "10/15/20".</summary>
    public string GetTowerUltimateDescription(int towerId, int towerLevel, int skillID)
    {
        // With no match this is a default struct whose strings are null, hence the null test. Of
        // duplicate rows the last one counts.
        var text = SkillTexts(towerId, towerLevel, skillID).LastOrDefault();
        if (text.ultimateDescription is null)
        {
            return "";
        }

        var skills = TowerSkillParameter.Instance;
        // The skill's level 0 row decides what is shown. A preview of "0_2" gives 0 and 2, so {0}
        // in the text becomes param 0 at every level, such as "10/15/20", and {1} becomes param 2.
        var shown = skills.GetListParamNumber(towerId, text.ultimateBranch, skillID, 0);
        object[] numbers = [.. shown.Select(paramID => skills.GetParam(towerId, text.ultimateBranch, skillID, paramID))];
        // Without numbers the text bypasses string.Format, so any braces in it stay as written.
        return numbers.Length switch
        {
            0 => text.ultimateDescription,
            > MostNumbersShown => "",
            _ => string.Format(text.ultimateDescription, numbers),
        };
    }

    private IEnumerable<TowerSkillDes> SkillTexts(int towerId, int towerLevel, int skillID)
    {
        // Levels outside the two branch tiers give -1, which matches only rows that carry -1
        // themselves.
        var branch = TowerParameter.Instance.GetUltimateBranchByLevel(towerLevel);
        return listTowerSkillDes.Where(text =>
            text.id == towerId && text.level == towerLevel && text.ultimateBranch == branch && text.skillID == skillID);
    }
}

/// <summary>The texts of one kind of tower at one level.</summary>
public readonly record struct TowerDes(
    int id, string name, string type, int level, string shortDescription, string fullDescription, string unlockDescription);

/// <summary>The texts of one ultimate skill; <paramref name="id"/> and <paramref name="level"/> are its tower's.</summary>
public readonly record struct TowerSkillDes(
    int id, int level, int ultimateBranch, int skillID, string name, string ultimateName, string ultimateDescription);
