using Lanternhold.Rewards;

namespace Lanternhold.DailyReward;

/// <summary>A panel that offers one calendar day: its reward beside its bonus.</summary>
public abstract class DayPanel : CalendarPanel
{
    public required DailyRewardItem rewardItem { get; init; }

    public required DailyRewardItem bonusItem { get; init; }

    public int currentDay { get; private set; }

    /// <summary>The day's row of the calendar, with its reward and its bonus.</summary>
    public DailyRewardConfigData data { get; private set; } = null!;

    public DailyRewardPopupController? dailyRewardPopup { get; private set; }

    protected static ReadWriteDataDailyReward Calendar => ReadWriteDataDailyReward.Instance;

    public virtual void Init(DailyRewardConfigData data, DailyRewardPopupController dailyRewardPopup)
    {
        this.dailyRewardPopup = dailyRewardPopup;
        Show();
        this.data = data;
        currentDay = Calendar.GetCurrentDay();
        rewardItem.SetView(0, data.REWARDTYPE, data.Rewardid, data.Rewardquantity);
        bonusItem.SetView(0, data.BONUSTYPE, data.Bonusid, data.Bonusquantity);
    }

    /// <summary>Pays the day's reward unless it was claimed already, as by a second tap while the panel closes.</summary>
    protected void GrantReward()
    {
        if (!Calendar.IsReceivedReward(currentDay))
        {
            CalendarGrant.Reward(data.REWARDTYPE, data.Rewardid, data.Rewardquantity);
        }
    }

    protected void CloseAndShowCalendar()
    {
        Hide();
        dailyRewardPopup?.RefreshRewardItemGroup();
    }
}
