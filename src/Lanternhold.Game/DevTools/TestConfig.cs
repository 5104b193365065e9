namespace Lanternhold;

/// <summary>The values that the developer test panel has applied in this run.</summary>
public sealed class TestConfig : Singleton<TestConfig>
{
    public const string GemsSwitch = "TESTgemNumber";
    public const string StarsSwitch = "TESTstarsNumber";
    public const string AllMapsSwitch = "TESTunlockAllMap";
    public const string AllThemesSwitch = "TESTunlockAllTheme";

    public int gemNumber;
    public int starsNumber;

    /// <summary>Switches are preferences, so they outlast the run in which they were set.</summary>
    public static bool IsOn(string testSwitch) => Prefs.GetInt(testSwitch) > 0;
}
