namespace Lanternhold;

/// <summary>The values that the developer test panel has applied in this run.</summary>
public sealed class TestConfig : Singleton<TestConfig>
{
    public const string GemsSwitch = "TESTgemNumber";
    public const string StarsSwitch = "TESTstarsNumber";
    public const string AllMapsSwitch = "TESTunlockAllMap";
    public const string AllThemesSwitch = "TESTunlockAllTheme";
    public const string CustomWavesSwitch = Gameplay.ReadDataWave.CustomTableKey;
    public const string TourMapSwitch = Tournament.TournamentPopupController.TEST_DEFAULT_MAP_KEY;

    public int gemNumber;
    public int starsNumber;
    public bool unlockAllMaps;
    public bool unlockAllThemes;
    public bool useCustomCSV;
    public int tourDefaultMapId;

    /// <summary>Switches are preferences, so they outlast the run in which they were set.</summary>
    public static bool IsOn(string testSwitch) => Prefs.GetInt(testSwitch) > 0;
}
