namespace Lanternhold.WorldMap;

/// <summary>Opens the trial week once the campaign has reached it, and says how far that is until then.</summary>
public sealed class DailyTrialButtonController : ButtonController
{
    /// <summary>The trial opens with the second land.</summary>
    public const int OpensAtMap = 6;

    public override void OnClick()
    {
        base.OnClick();
        OpenDailyTrialPanel();
    }

    public void OpenDailyTrialPanel()
    {
        if (ReadWriteDataMap.Instance.GetMapIDUnlocked() >= OpensAtMap)
        {
            UIRootController.Instance.dailyTrialPopupController.Init();
            return;
        }

        // Here "@" stands for the map, so the text is taken as it is written.
        string notice = NotificationDescription.Instance.GetNotiContent(NoticeId.ReachMap).Replace("@", OpensAtMap.ToString());
        LifetimeCanvas.Instance.NotifyPopupController.Init(notice, "OK", null, null);
    }
}
