namespace Lanternhold.WorldMap;

/// <summary>Opens the trial week once the campaign has reached it, and says how far that is until then.</summary>
public sealed class DailyTrialButtonController : ButtonController
{
    /// <summary>The trial opens with the second land, once map 6 is won.</summary>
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

        LifetimeCanvas.Instance.NotifyPopupController.Init(GameTools.BeatMapToUnlock(OpensAtMap), "OK", null, null);
    }
}
