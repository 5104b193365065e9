namespace Lanternhold;

/// <summary>What each rewarded video in battle grants.</summary>
public sealed record AdsReward(IReadOnlyList<AdReward> listReward);

/// <summary>The reward of one video.</summary>
public sealed record AdReward(string name, string rewardID, int rewardValue);
