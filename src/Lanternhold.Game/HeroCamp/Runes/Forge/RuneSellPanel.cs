/*
 * Collects runes to sell in a fixed set of rows and pays stones for them. The rows are the only
 * list of what is marked here, and the total is worked out from them at each reading. Sell empties
 * the rows, takes the runes from the grid, pays and saves.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Gathers runes of the bag, and sells them for stones.</summary>
public sealed class RuneSellPanel : Component
{
    /// <summary>A rune is marked exactly while it has a row, so what is sold is what is paid for.</summary>
    public required ItemSell[] GridSell { get; init; }

    public required Label textStoneReceiveSell { get; init; }

    /// <summary>
    /// A rune at level 4 with rarity index 1 adds 4 + 3 = 7 stones.
    /// </summary>
    public int stoneReceiveSell =>
        Marked.Sum(slot => RunePrices.GetStoneSellReceive(slot.Rune!.currentLevel, slot.Rune.info.baseStat.rarity));

    private static InventoryManager Screen => InventoryManager.InstanceRune!;

    private IEnumerable<InventorySlot> Marked => GridSell.Select(row => row.Slot).OfType<InventorySlot>();

    public void AddRuneToSell(InventorySlot slot)
    {
        if (!Node.ActiveSelf)
        {
            Screen.Panels.OpenPanelSellRunes();
        }

        if (!slot.isSelectedToSell)
        {
            // Searching for null finds a free row; when none is left, the rune is not added.
            RowOf(null)?.Show(slot);
            ShowTotal();
        }
    }

    public void AddAllToSell() => Screen.Grid.Cells.ForEach(AddRuneToSell);

    public void DeselectSell(InventorySlot slot)
    {
        RowOf(slot)?.Show(null);
        ShowTotal();
    }

    public void ClearSelectedSell()
    {
        Array.ForEach(GridSell, row => row.Show(null));
        ShowTotal();
    }

    public void Sell()
    {
        // Both must be read before the rows are cleared, as Marked is evaluated lazily and would
        // then be empty.
        var (sold, stones) = (Marked.ToList(), stoneReceiveSell);
        if (stones <= 0)
        {
            return;
        }

        ClearSelectedSell();
        sold.ForEach(slot => Screen.Grid.Take(slot));
        ReadWriteDataPlayerCurrency.Instance.ChangeStone(stones, isDispatchEventChange: true);
        Screen.Save();
        UISoundManager.Instance.PlayBuySuccess();
    }

    private ItemSell? RowOf(InventorySlot? slot) => Array.Find(GridSell, row => row.Slot == slot);

    private void ShowTotal() => textStoneReceiveSell.Text = stoneReceiveSell.ToString();
}
