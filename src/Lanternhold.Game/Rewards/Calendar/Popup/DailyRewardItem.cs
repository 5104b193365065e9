using Lanternhold.Rewards;

namespace Lanternhold.DailyReward;

/// <summary>A calendar day, or the reward or bonus of the day on a panel: its title, picture and amount.</summary>
public sealed class DailyRewardItem : Component
{
    public Label? titleDay { get; init; }

    public required Image icon { get; init; }

    public required Label itemQuantity { get; init; }

    public Node? selected { get; init; }

    public Node? received { get; init; }

    public int day { get; private set; }

    /// <summary>The day's row of the calendar, with its reward and its bonus.</summary>
    public DailyRewardConfigData? data { get; private set; }

    public bool isReceived { get; private set; }

    public void Init(int day, DailyRewardConfigData data)
    {
        (this.day, this.data) = (day, data);
        SetView(day, data.REWARDTYPE, data.Rewardid, data.Rewardquantity);
    }

    public void SetView(int day, RewardType type, int itemID, int itemAmount) =>
        Show(day, CalendarPictures.Reward(type, itemID), itemAmount);

    public void SetView(int day, BonusType type, int itemID, int itemAmount) =>
        Show(day, CalendarPictures.Bonus(type, itemID), itemAmount);

    /// <summary>Marks a claimed day, and today's.</summary>
    public void RefreshStatus()
    {
        var calendar = ReadWriteDataDailyReward.Instance;
        isReceived = calendar.IsReceivedReward(day);
        received?.SetActive(isReceived);
        icon.Grey = isReceived && received is not null ? 1f : 0f;
        selected?.SetActive(day == calendar.GetCurrentDay());
    }

    private void Show(int day, string? picture, int itemAmount)
    {
        titleDay?.Text = GameTools.DayNumber(day + 1);
        if (picture is not null)
        {
            icon.Sprite = Resources.Sprite(picture);
        }

        itemQuantity.Text = itemAmount.ToString();
    }
}
