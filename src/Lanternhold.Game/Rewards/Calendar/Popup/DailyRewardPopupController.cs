/*
 * Picks the panel to open from the saved claim of the current day. InitPriority leads to Init,
 * which hides the three panels and then opens the reward panel or the calendar; after a claim, the
 * day panels come back through RefreshRewardItemGroup.
 */
namespace Lanternhold.DailyReward;

/// <summary>The login calendar's popup: today's reward while it is unclaimed, else the calendar of thirty days.</summary>
public sealed class DailyRewardPopupController : GameplayPriorityPopupController
{
    public const int LastRow = ReadWriteDataDailyReward.maxDay - 1;

    public required RewardItemGroupController rewardItemGroupController { get; init; }

    public required RewardReceivedController rewardReceivedController { get; init; }

    public required BonusReceivedController bonusReceivedController { get; init; }

    public override void InitPriority(PopupPriorityEnum priority)
    {
        base.InitPriority(priority);
        Init();
    }

    public override void Open()
    {
        base.Open();
        Node.SetActive(true);
    }

    public void Init()
    {
        rewardItemGroupController.HideAtOnce();
        rewardReceivedController.HideAtOnce();
        bonusReceivedController.HideAtOnce();
        var calendar = ReadWriteDataDailyReward.Instance;
        int day = calendar.GetCurrentDay();
        if (calendar.IsReceivedReward(day))
        {
            RefreshRewardItemGroup();
        }
        else
        {
            // Rows are indexed from 0, so day 29 reads the last of thirty; a day of 30 would read
            // row 29 too instead of running past the end.
            rewardReceivedController.Init(CommonData.Instance.dailyRewardConfig.dataArray[Math.Min(day, LastRow)], this);
        }
    }

    /// <summary>
    /// Day panels call this after saving the claim, so the new mark shows.
    /// </summary>
    public void RefreshRewardItemGroup()
    {
        rewardItemGroupController.Init();
        rewardItemGroupController.RefreshStatus();
    }
}
