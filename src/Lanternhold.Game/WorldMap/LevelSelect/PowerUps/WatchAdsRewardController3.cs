namespace Lanternhold.MapLevel;

/// <summary>The third daily video reward, which takes two videos and is set by the second.</summary>
public sealed class WatchAdsRewardController3 : WatchAdsReward;
