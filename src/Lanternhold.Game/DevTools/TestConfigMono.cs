namespace Lanternhold.DevTools;

/// <summary>The developer test panel: test values kept as preferences, and actions that change saved state directly.</summary>
public sealed partial class TestConfigMono : Component
{
    /// <summary>What is shown and hidden. The panel itself stays active, so that it applies its values at once.</summary>
    public required Node panel { get; init; }

    public required TextField inputFieldGem { get; init; }

    public required TextField inputFieldStar { get; init; }

    public int gemNumber { get; private set; }

    public int starsNumber { get; private set; }

    public required Toggle toggleUnlockAllMap { get; init; }

    public int unlockAllMap { get; private set; }

    public required Toggle toggleUnlockAllTheme { get; init; }

    public int unlockAllTheme { get; private set; }

    public required Toggle toggleUseCustomCSV { get; init; }

    public int useCustomCSV { get; private set; }

    public required TextField inputTourMap { get; init; }

    public int tourDefaultMapId { get; private set; }

    public required Toggle toggleTestSeasonReward { get; init; }

    public required Toggle toggleTestFriendReward { get; init; }

    public required Toggle toggleTestFriendRewardNoFakeUser { get; init; }

    /// <summary>Shown for completeness; a notification carries only its text.</summary>
    public required TextField inputTitle { get; init; }

    public required TextField inputContent { get; init; }

    public required TextField inputDelaySecond { get; init; }

    public required TextField inputHeroID { get; init; }

    /// <summary>Called once the panel has closed, so that whatever opened it can follow.</summary>
    public OrderedEventDispatcher onClosed { get; } = [];

    public void Init()
    {
        LoadPlayerprefs();
        ApplyValue();
    }

    public void Open()
    {
        panel.SetActive(true);
        LoadPlayerprefs();
        SynUiFromValue();
    }

    /// <summary>A field without a number keeps the panel open and nothing is applied.</summary>
    public void Close()
    {
        if (!LoadValueFromUI())
        {
            return;
        }

        ApplyValue();
        SaveToPlayerprefs();
        panel.SetActive(false);
        onClosed.Dispatch();
    }

    public void LoadPlayerprefs()
    {
        gemNumber = Prefs.GetInt(TestConfig.GemsSwitch);
        starsNumber = Prefs.GetInt(TestConfig.StarsSwitch);
        unlockAllMap = Prefs.GetInt(TestConfig.AllMapsSwitch);
        unlockAllTheme = Prefs.GetInt(TestConfig.AllThemesSwitch);
        useCustomCSV = Prefs.GetInt(TestConfig.CustomWavesSwitch);
        tourDefaultMapId = Prefs.GetInt(TestConfig.TourMapSwitch);
    }

    public void SaveToPlayerprefs()
    {
        Prefs.SetInt(TestConfig.GemsSwitch, gemNumber);
        Prefs.SetInt(TestConfig.StarsSwitch, starsNumber);
        Prefs.SetInt(TestConfig.AllMapsSwitch, unlockAllMap);
        Prefs.SetInt(TestConfig.AllThemesSwitch, unlockAllTheme);
        Prefs.SetInt(TestConfig.CustomWavesSwitch, useCustomCSV);
        Prefs.SetInt(TestConfig.TourMapSwitch, tourDefaultMapId);
    }

    public void ApplyValue()
    {
        var config = TestConfig.Instance;
        config.gemNumber = gemNumber;
        config.starsNumber = starsNumber;
        config.tourDefaultMapId = tourDefaultMapId;
        config.unlockAllMaps = unlockAllMap == 1;
        config.unlockAllThemes = unlockAllTheme == 1;
        config.useCustomCSV = useCustomCSV == 1;
    }

    /// <summary>Takes the numbers in order and stops at the first that is not one, keeping those read before it.</summary>
    public bool LoadValueFromUI()
    {
        if (!inputFieldGem.TryInt(out int gems))
        {
            return false;
        }

        gemNumber = gems;
        if (!inputFieldStar.TryInt(out int stars))
        {
            return false;
        }

        starsNumber = stars;
        if (!inputTourMap.TryInt(out int season))
        {
            return false;
        }

        tourDefaultMapId = season;
        unlockAllMap = toggleUnlockAllMap.IsOn ? 1 : 0;
        unlockAllTheme = toggleUnlockAllTheme.IsOn ? 1 : 0;
        useCustomCSV = toggleUseCustomCSV.IsOn ? 1 : 0;
        GameTools.isTestingSeasonReward = toggleTestSeasonReward.IsOn;
        GameTools.isTestingFriendReward = toggleTestFriendReward.IsOn;
        GameTools.isTestingFriendRewardNoFakeUser = toggleTestFriendRewardNoFakeUser.IsOn;
        return true;
    }

    public void SynUiFromValue()
    {
        inputFieldGem.Show(gemNumber);
        inputFieldStar.Show(starsNumber);
        inputTourMap.Show(tourDefaultMapId);
        toggleUnlockAllMap.IsOn = unlockAllMap == 1;
        toggleUnlockAllTheme.IsOn = unlockAllTheme == 1;
        toggleUseCustomCSV.IsOn = useCustomCSV == 1;
    }

    protected override void OnCreated() => Init();
}
