namespace Lanternhold.LifetimePopup;

/// <summary>Holds the popups that any screen may need. Every scene has its own.</summary>
public sealed class LifetimeCanvas : SingletonMonoBehaviour<LifetimeCanvas>
{
    private const int StarsForRatingPrompt = 3;

    public required RewardPopupController RewardPopupController { get; set; }

    public required NotifyPopupController NotifyPopupController { get; set; }

    public required ToastPopupController ToastPopupController { get; set; }

    public required AskToRatePopupController AskToRatePopupController { get; set; }

    public required LoadingProgressPopupController LoadingProgressPopupController { get; set; }

    /// <summary>The parent of the store and of the offers.</summary>
    public required Node StoreCanvas { private get; init; }

    public required LazyView<StorePopupController> StorePopup { private get; init; }

    public required LazyView<AskToBuyPopupController> AskToBuyPopup { private get; init; }

    public required OfferPopupController OfferPopupController { get; set; }

    public StorePopupController StorePopupController => StorePopup.Value;

    public AskToBuyPopupController AskToBuyPopupController => AskToBuyPopup.Value;

    /// <summary>The store or the offer that lies on top, for the back key to close.</summary>
    public GameplayPopupController? TopStorePopup =>
        StoreCanvas.Children.Select(child => child.Get<GameplayPopupController>()).LastOrDefault(popup => popup is { isOpen: true });

    public bool IsLoadingProgress() => LoadingProgressPopupController.IsGameObjectActive();

    /// <summary>Shows a numbered notice with no buttons but its cross.</summary>
    public void ShowNotice(int noticeId) => NotifyPopupController.Init(
        NotificationDescription.Instance.GetNotiContent(noticeId), isShowButtonFreeResources: false, isShowButtonGoToStore: false);

    /// <summary>Shows a notice whose text has a blank for each of <paramref name="values"/>.</summary>
    public void ShowNotice(int noticeId, params object[] values) => NotifyPopupController.Init(
        string.Format(NotificationDescription.Instance.GetNotiContent(noticeId), values), isShowButtonFreeResources: false, isShowButtonGoToStore: false);

    /// <summary>Shows a text of the localisation sheet with no buttons but its cross.</summary>
    public void ShowLocalizedNotice(string key) =>
        NotifyPopupController.Init(GameTools.GetLocalization(key), isShowButtonFreeResources: false, isShowButtonGoToStore: false);

    /// <summary>
    /// May queue the rating prompt after a perfect battle, until the player has answered it once. A new player is not
    /// asked before the first lessons are over, since the prompt would cover the lesson that greets the return to the map.
    /// </summary>
    public void TryToOpenPopupAskRate(int currentMapID)
    {
        int chance = ApplicationEntry.Instance.ReadWriteRemoteSettingData.GetChanceToShowAskRating();
        if (!ReadWriteData.Instance.IsUserRated()
            && ReadWriteDataMap.Instance.GetStarEarnedByMap(currentMapID) == StarsForRatingPrompt
            && ReadWriteDataTutorial.Instance.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_UPGRADE_HERO_SKILL)
            && Rng.Game.Chance(chance))
        {
            PriorityPopupManager.Instance.CreatePopup(PriorityPopupManager.Instance.ratePopupPrefab, PopupPriorityEnum.Normal);
        }
    }
}
