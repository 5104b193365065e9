namespace Lanternhold.MapLevel;

/// <summary>Hands the map, the battle level and the heroes over to the battle, once there is a hero to take along.</summary>
public sealed class StartButtonController : CustomMonoBehaviour
{
    private const float SecondsToDoors = 0.1f;
    private const float SecondsToLoad = 0.3f;

    private bool? shownAsReady;
    private bool isLeaving;

    public required MapLevelSelectPopupController mapLevelSelectPopupController { get; init; }

    public required Button startButton { get; init; }

    public required Label textNotification { get; init; }

    public required Node rewardedStartGame { get; init; }

    public required int readyContentID { get; init; }

    public required int notReadyContentID { get; init; }

    public required Color readyColor { get; init; }

    public required Color notReadyColor { get; init; }

    public void OnClick()
    {
        if (isLeaving || !mapLevelSelectPopupController.HasHeroForBattle())
        {
            return;
        }

        // The team is fixed now, so that nothing done before the doors shut can send an empty one into battle.
        isLeaving = true;
        mapLevelSelectPopupController.InitListHeroesIDSelected();
        CustomInvoke(OnPrepareToLoad, SecondsToDoors);
        UISoundManager.Instance.PlayStartGameAtMapLevel();
    }

    protected override void OnEnabled() => shownAsReady = null;

    protected override void OnUpdate()
    {
        bool isReady = mapLevelSelectPopupController.HasHeroForBattle();
        if (isReady == shownAsReady)
        {
            return;
        }

        shownAsReady = isReady;
        startButton.Interactable = isReady;
        textNotification.Text = NotificationDescription.Instance.GetNotiContent(isReady ? readyContentID : notReadyContentID);
        textNotification.Color = isReady ? readyColor : notReadyColor;
    }

    private void OnPrepareToLoad()
    {
        var popup = mapLevelSelectPopupController;
        rewardedStartGame.SetActive(false);
        Loading.Instance.ShowLoading();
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
