/*
 * Opens one chest of the result and decides whether it pays. `RewardGroupController` calls
 * `InitRewardInfor` once its bar reaches the chest's tier; the day's recorded tier then selects
 * either the paying path or the empty opening. Both the lookup of the reward and the record of it
 * use `currentDay`, so the day must be read before `ProcessReward` runs.
 */
namespace Lanternhold.DailyTrial;

/// <summary>One chest of the trial's result: it pays its tier the first time that tier is reached on the day.</summary>
public sealed class RewardController : Component
{
    public const string OpenRewardState = "OpenReward";
    public const string OpenNoRewardState = "OpenNoReward";

    public required int missionTier { get; init; }

    public required Animator animator { get; init; }

    public required Image rewardAvatar { get; init; }

    public required Label rewardQuantity { get; init; }

    public required Label waveRank { get; init; }

    public DailyTrialRewardParam param { get; private set; }

    public int currentDay { get; private set; }

    private static ReadWriteDataDailyTrial Trial => ReadWriteDataDailyTrial.Instance;

    public void InitRewardInfor()
    {
        currentDay = Trial.GetCurrentDayIndex();
        // The record is one tier number that covers the tiers below it: with 1 recorded, chests 0
        // and 1 open empty and 2 still pays. Chests therefore have to open in ascending order.
        if (Trial.GetDoneMissionTier(currentDay) < missionTier)
        {
            ProcessReward();
        }
        else
        {
            animator.Play(OpenNoRewardState);
        }
    }

    protected override void OnStarted()
    {
        currentDay = Trial.GetCurrentDayIndex();
        waveRank.Text = DailyTrialParameter.Instance.GetRewardParameter(currentDay, missionTier).wave_require.ToString();
    }

    /// <summary>Pays everything the tier holds, shows the last of it, and records the tier so that it is never paid twice.</summary>
    private void ProcessReward()
    {
        animator.Play(OpenRewardState);
        param = DailyTrialParameter.Instance.GetRewardParameter(currentDay, missionTier);
        // Stays 0 for a tier that holds nothing, and the avatar then keeps its picture.
        int shown = 0;
        if (param.gem_bonus > 0)
        {
            ReadWriteDataPlayerCurrency.Instance.ChangeGem(param.gem_bonus, isDispatchEventChange: false);
            (shown, rewardAvatar.Sprite) = (param.gem_bonus, TrialPictures.Gems);
        }

        // The position is the item's ID for both the stock and the picture, so the order matters:
        // 3 at index 2 adds three of item 2, healing.
        int[] items = [param.item_freezing_bonus, param.item_meteor_bonus, param.item_healing_bonus, param.item_goldchest_bonus];
        for (int item = 0; item < items.Length; item++)
        {
            if (items[item] > 0)
            {
                ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(item, items[item]);
                (shown, rewardAvatar.Sprite) = (items[item], TrialPictures.Item(item));
            }
        }

        rewardQuantity.Text = shown.ToString();
        Trial.SetDoneMissionTier(currentDay, missionTier);
        UISoundManager.Instance.PlayluckyChestSound();
    }
}
