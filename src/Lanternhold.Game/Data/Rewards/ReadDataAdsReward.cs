/*
 * Finds a video's reward amount by its reward id.
 */
namespace Lanternhold;

/// <summary>Answers what a rewarded video in battle grants.</summary>
public sealed class ReadDataAdsReward : Component
{
    public const string MoneyRewardID = "orbix_vd_rd_money";
    public const string LifeRewardID = "orbix_vd_rd_life";

    public required AdsReward adsReward { get; init; }

    /// <summary>
    /// The last row with the id wins; an unknown id gives -1.
    /// </summary>
    public int GetRewardValue(string productID) => adsReward.listReward.LastOrDefault(row => row.rewardID == productID)?.rewardValue ?? -1;
}
