using Lanternhold.HeroCamp;

namespace Lanternhold.ItemKit;

/// <summary>Gives the kit's bag a fixed number of cells, so that stacks have empty ones to go to.</summary>
public sealed class KitBag : Component
{
    public required InventoryGrid Grid { get; init; }

    public required DataInventory Inventory { get; init; }

    public required int Cells { get; init; }

    protected override void OnCreated()
    {
        Grid.SpawnSlots(Inventory);
        for (int cell = Inventory.inventoryData.Count; cell < Cells; cell++)
        {
            Grid.AddSlot();
        }
    }
}
