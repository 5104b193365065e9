namespace Lanternhold.HeroCamp;

/// <summary>The rune screen: the bag, what the camp's hero wears, and which rune is selected.</summary>
public sealed partial class InventoryManager : SingletonRune<InventoryManager>
{
    public required RunePanels Panels { get; init; }

    public required InventoryGrid Grid { get; init; }

    public required EquipmentSlot[] equipmentSlots { get; init; }

    public required Label textCountInventoryRunes { get; init; }

    public required RuneDetails Details { get; init; }

    public required RuneChangeFlash Flash { get; init; }

    public RuneSellPanel Sale => Panels.panelSellRunes;

    public DataInventory InventoryData => ReadDataRune.Instance.InventoryData;

    public RuneSlot? ActiveSlot => Grid.ActiveSlot;

    /// <summary>Ends every change: writes the file, and hands the heroes their new totals.</summary>
    public void Save()
    {
        ReadDataRune.Instance.Save();
        UpdateInventoryCount();
        Panels.RefreshStats();
    }

    /// <summary>For developers: one rune of every definition.</summary>
    public void AddTest() => ReadDataRune.Instance.Grant(ReadDataRune.Instance.AllRunes);

    public void DisplayItemStat()
    {
        if (ActiveSlot?.Rune is { } rune)
        {
            Details.Show(rune);
        }
    }

    public void SellSelected()
    {
        if (ActiveSlot is InventorySlot slot)
        {
            Sale.AddRuneToSell(slot);
        }
    }

    protected override void OnCreated()
    {
        Array.ForEach(equipmentSlots, Grid.Join);
        Grid.SelectionChanged += FollowSelection;
    }

    protected override void OnEnabled()
    {
        ReadDataRune.Instance.BagChanged += Refill;
        SpawnItemsFromData();
        Grid.SortsDescending = true;
        Grid.RearrangeItem();
    }

    // The first showing sorts once more, and so begins with the commonest runes.
    protected override void OnStarted() => Grid.RearrangeItem();

    protected override void OnDisabled() => ReadDataRune.Existing?.BagChanged -= Refill;

    private void Refill()
    {
        SpawnItemsFromData();
        Grid.Resort();
    }

    private void SpawnItemsFromData()
    {
        Panels.ClosePanelSellRunes();
        Grid.SpawnSlots(InventoryData);
        var worn = InventoryData.WornBy(Panels.currentHeroID);
        for (int i = 0; i < equipmentSlots.Length; i++)
        {
            equipmentSlots[i].Hold(worn.ElementAtOrDefault(i));
        }

        UpdateInventoryCount();
    }

    private void UpdateInventoryCount() => textCountInventoryRunes.Text = $"{InventoryData.inventoryData.Count}/{DataInventory.BagSize}";

    /// <summary>The upgrade and fuse panels hold the prices of one rune, so no change of selection may leave them open.</summary>
    private void FollowSelection()
    {
        Panels.ClosePanelMelhorarRunes();
        Panels.ClosePanelFundirRunes();
        Array.ForEach(equipmentSlots, slot => slot.ShowCannotEquip());
        if (ActiveSlot is not { isEmpty: false })
        {
            Panels.ClosePanelRuneProperties();
            return;
        }

        Panels.OpenPanelRuneProperties();
        DisplayItemStat();
        if (ActiveSlot is InventorySlot)
        {
            FreeSlot?.ShowCanEquip();
        }
    }
}
