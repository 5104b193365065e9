namespace Lanternhold.HeroCamp;

/// <summary>An entry of the sale. A tap takes its rune out of the sale.</summary>
public sealed class ItemSell : Component
{
    public required InventoryItem itemObj { get; init; }

    /// <summary>The cell that the entry stands for; none while it is free.</summary>
    public InventorySlot? Slot { get; private set; }

    public void Show(InventorySlot? slot)
    {
        Slot?.isSelectedToSell = false;
        Slot = slot;
        Slot?.isSelectedToSell = true;
        itemObj.Show(slot?.Rune);
    }

    public void ClickDeselect() => InventoryManager.InstanceRune!.Sale.DeselectSell(Slot!);
}
