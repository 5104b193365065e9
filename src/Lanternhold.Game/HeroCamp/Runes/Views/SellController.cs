namespace Lanternhold.HeroCamp;

/// <summary>The button of a bag cell that adds its rune to the sale, or takes it out again.</summary>
public sealed class SellController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        var (sale, inventorySlot) = (InventoryManager.InstanceRune!.Sale, Node.GetInParents<InventorySlot>()!);
        if (inventorySlot.isSelectedToSell)
        {
            sale.DeselectSell(inventorySlot);
        }
        else
        {
            sale.AddRuneToSell(inventorySlot);
        }
    }
}
