namespace Lanternhold;

/// <summary>Answers how many gems an action on the social network grants.</summary>
public sealed class ReadDataFacebookServicesReward : Component
{
    public required FacebookServicesReward facebookServicesReward { get; init; }

    public int GetRewardAmount_Gem(string productID) =>
        facebookServicesReward.listReward.LastOrDefault(row => row.rewardID == productID)?.rewardAmount_Gem ?? -1;
}
