namespace Lanternhold.Gameplay;

/// <summary>The steps that every way out of a battle shares.</summary>
public static class BattleExit
{
    private const float DoorSeconds = 1f;

    /// <summary>Shuts the doors and then runs <paramref name="load"/>. The wait is in game time, so a pause must end.</summary>
    public static void BehindDoors(Component caller, Action load)
    {
        Loading.Instance.ShowLoading();
        caller.CancelCalls(load);
        caller.CallAfter(DoorSeconds, load);
        GameplayManager.Instance.gameSpeedController.UnPauseGame();
    }

    public static void LoadWorldMap()
    {
        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        GameApplication.Instance.LoadScene(GameApplication.WorldMapSceneName);
    }

    /// <summary>The way home from a campaign battle that was fought to its end.</summary>
    public static void LoadWorldMapAfterResult()
    {
        VideoPlayerManager.Instance.TryToShowInterstitialAds_EndGame();
        LoadWorldMap();
        LifetimeCanvas.Instance.TryToOpenPopupAskRate(GameData.Instance.MapID);
    }
}
