namespace Lanternhold.MapLevel;

/// <summary>Power-ups, one of each, that can be earned once a day by watching videos.</summary>
public sealed record DailyVideoReward(int Videos, IReadOnlyList<int> Items, Func<int> GetVideosLeft, Action<int> SetVideosLeft)
{
    /// <summary>In the order in which they must be earned.</summary>
    public static IReadOnlyList<DailyVideoReward> Chain =>
    [
        new(1, [PowerUpId.MeteorStrike, PowerUpId.HealingWand],
            Saved.GetCurrentWatchAdsRewardPerDay1, Saved.SetCurrentWatchAdsRewardPerDay1),
        new(1, [PowerUpId.Freezing, PowerUpId.SpeedUp],
            Saved.GetCurrentWatchAdsRewardPerDay2, Saved.SetCurrentWatchAdsRewardPerDay2),
        new(2, [PowerUpId.MeteorStrike, PowerUpId.Freezing, PowerUpId.Poison, PowerUpId.Storm],
            Saved.GetCurrentWatchAdsRewardPerDay3, Saved.SetCurrentWatchAdsRewardPerDay3),
    ];

    public bool IsEarned => GetVideosLeft() <= 0;

    private static ReadWriteDataFreeResources Saved => ReadWriteDataFreeResources.Instance;
}
