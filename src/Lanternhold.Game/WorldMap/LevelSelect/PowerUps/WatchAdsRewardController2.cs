namespace Lanternhold.MapLevel;

/// <summary>The second daily video reward: the first unlocks it, and it unlocks the third.</summary>
public sealed class WatchAdsRewardController2 : WatchAdsReward
{
    public required WatchAdsRewardController3 ads3 { get; init; }

    protected override void ShowOffline() => ButtonDisable(interactable: true);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Drive(ads3, !Reward.IsEarned);
    }
}
