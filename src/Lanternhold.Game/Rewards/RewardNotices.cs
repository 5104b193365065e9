namespace Lanternhold.Rewards;

/// <summary>The forms in which the daily rewards use the shared notice.</summary>
public static class RewardNotices
{
    private static NotifyPopupController Notice => LifetimeCanvas.Instance.NotifyPopupController;

    public static void Show(int noticeId) => LifetimeCanvas.Instance.ShowNotice(noticeId);

    public static void ShowText(string text) => Notice.Init(text, isShowButtonFreeResources: false, isShowButtonGoToStore: false);

    public static void ShowOk(int noticeId) => ShowOk(NotificationDescription.Instance.GetNotiContent(noticeId));

    public static void ShowOk(string text) => Notice.Init(text, "OK", confirmCallback: null, closeCallback: () => { });

    /// <summary>Tells which map opens a feature; maps are counted from 1 on screen.</summary>
    public static void ShowLocked(int firstMapID) =>
        ShowOk(NotificationDescription.Instance.GetNotiContent(NoticeId.ReachMap).Replace("@", $"{firstMapID + 1}"));

    public static void ShowNotEnoughGems() => Notice.Init(
        NotificationDescription.Instance.GetNotiContent(NoticeId.NotEnoughGems), isShowButtonFreeResources: false, isShowButtonGoToStore: true);
}
