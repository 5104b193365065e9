namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>Shows some of what this map's chests may hold.</summary>
public sealed class PreviewRewardGroupController : Component
{
    /// <summary>Each stands in a slot of its own, which is hidden until it is filled.</summary>
    public required IReadOnlyList<Image> listItem { get; init; }

    public required IReadOnlyList<Label> listItemQuantity { get; init; }

    public void InitListPreviewItems()
    {
        foreach (var (slot, rewardID) in LuckyChestParameter.Instance.GetListItemsPreview().Take(listItem.Count).Index())
        {
            SetItemAvatar(slot, rewardID);
        }
    }

    private void SetItemAvatar(int slot, int rewardID)
    {
        if (ChestRewards.Preview((ChestReward)rewardID, LuckyChestParameter.Instance.GetChestValue(rewardID, turn: 0)) is { } prize)
        {
            prize.ShowOn(listItem[slot], listItemQuantity[slot]);
            listItem[slot].Node.Parent!.SetActive(true);
        }
    }
}
