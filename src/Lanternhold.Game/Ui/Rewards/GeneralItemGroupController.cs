namespace Lanternhold.RewardPopup;

/// <summary>A row of rewards. Of more than it has slots for, it shows those that fit.</summary>
public sealed class GeneralItemGroupController : Component
{
    public required IReadOnlyList<GeneralItem> listItems { get; init; }

    public void InitListItems(IReadOnlyList<RewardItem> listData)
    {
        HideAllItems();
        foreach (var (slot, reward) in listItems.Zip(listData))
        {
            slot.Init(reward);
        }
    }

    public void HideAllItems()
    {
        foreach (var slot in listItems)
        {
            slot.Hide();
        }
    }
}
