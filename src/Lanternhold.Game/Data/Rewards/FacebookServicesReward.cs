namespace Lanternhold;

/// <summary>What each action on the social network grants.</summary>
public sealed record FacebookServicesReward(IReadOnlyList<FBSReward> listReward);

/// <summary>The reward of one social action. Only the gems are paid.</summary>
public sealed record FBSReward(
    string name, string rewardID, int rewardAmount_Gem,
    int rewardAmount_ItemFreezing, int rewardAmount_ItemMeteor, int rewardAmount_ItemHealingWard, int rewardAmount_ItemGoldChest);
