namespace Lanternhold.HeroCamp;

/// <summary>A cell of the bag.</summary>
public sealed class InventorySlot : RuneSlot
{
    public required Label countText { get; init; }

    /// <summary>Lies over the cell during a sale, and takes its taps.</summary>
    public required Node btnSelectSell { get; init; }

    public required Node img_selectedSell { get; init; }

    public bool isSelectedToSell
    {
        get => img_selectedSell.ActiveSelf;
        set => img_selectedSell.SetActive(value);
    }

    public override void Hold(ItemData? rune)
    {
        base.Hold(rune);
        countText.Text = rune is { info.prop.countable: true, amount: > 0 } ? rune.amount.ToString() : "";
    }
}
