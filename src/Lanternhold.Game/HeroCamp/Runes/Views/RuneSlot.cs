namespace Lanternhold.HeroCamp;

/// <summary>A place that can hold a rune and be selected.</summary>
public abstract class RuneSlot : Component
{
    public required Toggle Toggle { get; init; }

    public required InventoryItem Item { get; init; }

    public ItemData? Rune => Item.data;

    public bool isEmpty => Rune is null;

    public virtual void Hold(ItemData? rune) => Item.Show(rune);
}
