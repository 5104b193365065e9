/*
 * Holds plain values that ReadWriteDataFreeResources copies through record "with" expressions,
 * both in the daily reset and when a backup is restored. The fields are all value types, so a copy
 * shares nothing with its source.
 */
namespace Lanternhold;

/// <summary>The saved one-time social rewards, and what is left of each daily allowance.</summary>
public record FreeResourcesData
{
    public bool isUserGetRewardLoggedInFacebook;
    public bool isUserGetRewardLikeFanpage;
    public bool isUserGetRewardJoinGroup;
    public int currentSharePerDay;
    public int currentWatchAdsPerDay;
    public int currentGemCollectedByInvite;
    public int currentWatchAdsStartPerDay;
    public int currentWatchAdsRewardPerDay1;
    public int currentWatchAdsRewardPerDay2;
    public int currentWatchAdsRewardPerDay3;
    public int currentAdSpinPerDay;
    public int currentAdUpgradeMinePerDay;
    public int currentFreeRunePerDay;
    public int currentAdRunePerDay;
}
