namespace Lanternhold.MapLevel;

/// <summary>The first daily video reward, which heads the chain: it sets itself and the second each frame.</summary>
public sealed class WatchAdsRewardController : WatchAdsReward
{
    public required WatchAdsRewardController2 ads2 { get; init; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Reward.IsEarned)
        {
            ButtonDisable();
        }
        else
        {
            ButtonEnable();
        }

        Drive(ads2, !Reward.IsEarned);
    }
}
