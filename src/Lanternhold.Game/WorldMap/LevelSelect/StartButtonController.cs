/*
 * Carries a campaign start from click to scene load. The base class calls OnLeaving at the click
 * and OnPrepareToLoad 0.1 seconds later, which shows the loading screen and schedules the load
 * itself 0.3 seconds after that.
 */
namespace Lanternhold.MapLevel;

/// <summary>Hands the map, the battle level and the heroes over to the battle, once there is a hero to take along.</summary>
public sealed class StartButtonController : BattleStartButton
{
    public required MapLevelSelectPopupController mapLevelSelectPopupController { get; init; }

    public required Node rewardedStartGame { get; init; }

    protected override bool IsReady => mapLevelSelectPopupController.HasHeroForBattle();

    protected override void OnLeaving() => mapLevelSelectPopupController.InitListHeroesIDSelected();

    protected override void OnPrepareToLoad()
    {
        var popup = mapLevelSelectPopupController;
        rewardedStartGame.SetActive(false);
        Loading.Instance.ShowLoading();
        // The mode, the start event and the saved slots below are all dealt with during this
        // delay, before the gameplay scene is asked for.
        CustomInvoke(DoLoadSceneGameplay, SecondsToLoad);
        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        popup.OnStartGame();
        popup.SaveListHeroIDSelected();
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_StartGame_MapLevel(popup.CurrentMapID + 1);
    }

    private void DoLoadSceneGameplay()
    {
        ReadWriteDataMap.Instance.SaveLastMapPlayed(mapLevelSelectPopupController.CurrentMapID);
        GameApplication.Instance.LoadScene(GameApplication.GameplaySceneName);
    }
}
