using Lanternhold.Rewards;

namespace Lanternhold.DailyReward;

/// <summary>The pictures of what a calendar day pays, by its kind and id.</summary>
public static class CalendarPictures
{
    /// <summary>Null for a kind that the calendar does not pay, which leaves the picture as it was.</summary>
    public static string? Reward(RewardType type, int itemID) => type switch
    {
        RewardType.Gem => GameTools.RewardPictures + "lucky_item_gem",
        RewardType.Item => $"{GameTools.RewardPictures}lucky_item_pw_{itemID}",
        RewardType.Stone => GameTools.RewardPictures + "lucky_item_stone",
        RewardType.Key => GameTools.RewardPictures + "lucky_item_key",
        RewardType.Rune => $"{GameTools.RewardPictures}lucky_item_rune_{itemID}",
        _ => null,
    };

    public static string? Bonus(BonusType type, int itemID) => type switch
    {
        BonusType.Gem => Reward(RewardType.Gem, itemID),
        BonusType.Item => Reward(RewardType.Item, itemID),
        _ => null,
    };
}
