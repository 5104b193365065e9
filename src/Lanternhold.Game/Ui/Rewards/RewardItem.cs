namespace Lanternhold;

/// <summary>Describes one thing that the player gets. Showing it grants nothing.</summary>
public sealed class RewardItem(RewardType rewardType, int itemId, int quantity, bool isDisplayQuantity)
{
    public RewardItem()
        : this(default, 0, 0, false) { }

    public RewardItem(RewardType rewardType, int quantity, bool isDisplayQuantity)
        : this(rewardType, 0, quantity, isDisplayQuantity) { }

    public RewardType rewardType { get; set; } = rewardType;

    /// <summary>Which hero, power-up item, league or rune; 0 for the other types.</summary>
    public int itemID { get; set; } = itemId;

    public int value { get; set; } = quantity;

    public bool isDisplayQuantity { get; set; } = isDisplayQuantity;
}
