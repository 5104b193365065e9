using Lanternhold.Rewards;

namespace Lanternhold.DailyReward;

/// <summary>A panel that offers one calendar day: its reward beside its bonus.</summary>
public abstract class DayPanel : CalendarPanel
{
    public required DailyRewardItem rewardItem { get; init; }

    public required DailyRewardItem bonusItem { get; init; }

    public int currentDay { get; private set; }

    public DailyRewardConfigData? data { get; private set; }

    public RewardType rewardType { get; private set; }

    public int rewardItemID { get; private set; }

    public int rewardItemQuantity { get; private set; }

    public BonusType bonusType { get; private set; }

    public int bonusItemID { get; private set; }

    public int bonusItemQuantity { get; private set; }

    public DailyRewardPopupController? dailyRewardPopup { get; private set; }

    protected static ReadWriteDataDailyReward Calendar => ReadWriteDataDailyReward.Instance;

    public virtual void Init(DailyRewardConfigData data, DailyRewardPopupController dailyRewardPopup)
    {
        this.dailyRewardPopup = dailyRewardPopup;
        Show();
        this.data = data;
        currentDay = Calendar.GetCurrentDay();
        (rewardType, rewardItemID, rewardItemQuantity) = (data.REWARDTYPE, data.Rewardid, data.Rewardquantity);
        (bonusType, bonusItemID, bonusItemQuantity) = (data.BONUSTYPE, data.Bonusid, data.Bonusquantity);
        rewardItem.SetView(0, rewardType, rewardItemID, rewardItemQuantity);
        bonusItem.SetView(0, bonusType, bonusItemID, bonusItemQuantity);
    }

    /// <summary>Pays the day's reward unless it was claimed already, as by a second tap while the panel closes.</summary>
    protected void GrantReward()
    {
        if (!Calendar.IsReceivedReward(currentDay))
        {
            CalendarGrant.Reward(rewardType, rewardItemID, rewardItemQuantity);
        }
    }

    protected void CloseAndShowCalendar()
    {
        Hide();
        dailyRewardPopup?.RefreshRewardItemGroup();
    }
}
