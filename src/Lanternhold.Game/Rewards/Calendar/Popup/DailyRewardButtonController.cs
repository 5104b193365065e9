namespace Lanternhold.DailyReward;

/// <summary>The world map's calendar button: it queues the calendar's popup among the day's other popups.</summary>
public sealed class DailyRewardButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        var queue = PriorityPopupManager.Instance;
        queue.CreatePopup(queue.dailyRewardPopupPrefab, PopupPriorityEnum.Normal);
    }
}
