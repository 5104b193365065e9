/*
 * Tracks which world-map themes are open and which was played last, and answers questions about
 * the conditions that open the rest. OnCreated loads the condition rows from the table for the
 * configured language, while the unlocked ids and the last theme live in the saved Record. Changes
 * from play or from a backup update Record first and then save it. Mend drops unlocked ids outside
 * 0 to 2 and clamps the last theme played to that range.
 */
namespace Lanternhold;

/// <summary>The world-map themes the player has unlocked, and the conditions that unlock the others.</summary>
public sealed class ReadWriteDataTheme() : SaveStore<ReadWriteDataTheme, ThemeSerializeData>("/themeInfor.dat")
{
    /// <summary>
    /// The highest theme id; ids start at 0, so there are 3 themes.
    /// </summary>
    private const int themeIDMax = 2;

    private readonly List<ConditionParameter> conditionParameters = [];

    private static bool AllUnlocked => TestConfig.IsOn(TestConfig.AllThemesSwitch);

    public int GetTotalTheme() => themeIDMax + 1;

    public bool IsReachMaxTheme(int themeID) => themeID == themeIDMax;

    /// <summary>The theme unlocked most recently, which need not be the highest.</summary>
    public int GetThemeIDUnlocked() => AllUnlocked ? themeIDMax : Record.listThemeIDUnlocked.LastOrDefault();

    public bool IsNextThemeUnlock(int themeID) => AllUnlocked || Record.listThemeIDUnlocked.Contains(themeID + 1);

    public int GetLastThemeIDPlayed() => Record.lastThemeIDPlayed;

    /// <summary>The conditions that apply to a theme: the value of each, by kind.</summary>
    public Dictionary<int, string> GetListCondition(int themeID) =>
        conditionParameters.Where(row => row.For(themeID).IsEnabled).ToDictionary(row => row.id, row => row.For(themeID).Value);

    /// <summary>
    /// The condition type is a position in the table's row order, whereas GetListCondition keys by
    /// row.id, so the two agree only while each row's id equals its position.
    /// </summary>
    public string GetDescription(int conditionType, int themeID) => conditionParameters[conditionType].For(themeID).Description;

    public void SaveThemeUnlockData(int themeIDUnlocked)
    {
        if (!Record.listThemeIDUnlocked.Contains(themeIDUnlocked))
        {
            // Appending keeps the order of unlocking, on which GetThemeIDUnlocked relies: after 0,
            // 2, 1 it answers 1.
            Record.listThemeIDUnlocked.Add(themeIDUnlocked);
        }

        SaveAll();
    }

    public void SaveLastThemePlayed(int themeID)
    {
        Record.lastThemeIDPlayed = themeID;
        SaveAll();
    }

    public void RestoreDataFromCloud(UserData_Theme restoredData)
    {
        Record.lastThemeIDPlayed = restoredData.lastThemeIDPlayed;
        // The list is copied, and a backup without one leaves theme 0 unlocked.
        Record.listThemeIDUnlocked = [.. restoredData.listThemeIDUnlocked ?? [0]];
        SaveRestored();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TableReader.ForEachRow(
            "Parameters/Conditions/theme_unlock_parameter_" + Config.Instance.LanguageID,
            row => conditionParameters.Add(ConditionParameter.From(row)));
    }

    protected override ThemeSerializeData NewRecord() => new() { listThemeIDUnlocked = [0] };

    protected override bool Mend(ThemeSerializeData record, Mends mends)
    {
        mends.Clamp(ref record.lastThemeIDPlayed, 0, themeIDMax);
        mends.KeepKnown(record.listThemeIDUnlocked, 0, themeIDMax);
        return true;
    }
}
