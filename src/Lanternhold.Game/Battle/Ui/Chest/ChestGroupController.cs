/*
 * Holds the chests and tells whether another can be opened. Automatic opening goes through each
 * chest's own OnClick, so it draws and spends turns just as a tap does.
 */
namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>The board of chests.</summary>
public sealed class ChestGroupController : Component
{
    /// <summary>By chest id.</summary>
    public required IReadOnlyList<ChestItem> listChestItems { get; init; }

    public bool CanOpenAnother => GameData.Instance.isAvailableOpenChestTurn() && isAvailableChestToOpen();

    public bool isAvailableChestToOpen() => listChestItems.Any(chest => !chest.IsOpened);

    /// <summary>Spends every turn that is left.</summary>
    public void AutoOpenChest()
    {
        // The count is read once, before the clicks lower it; with 3 turns and 2 closed chests,
        // the third pass finds none and does nothing.
        for (int turns = GameData.Instance.CurrentOpenChestTurn; turns > 0; turns--)
        {
            listChestItems.FirstOrDefault(chest => !chest.IsOpened)?.OnClick();
        }
    }

    public void DisplayReward(int chestID, ChestPrize prize) => listChestItems[chestID].Display(prize);
}
