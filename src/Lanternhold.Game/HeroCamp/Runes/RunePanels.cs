/*
 * Switches between the main page and the hero's rune page, and opens or closes the panels that
 * belong to the latter. Opening one panel first closes those that must not stand beside it. Part
 * of that happens indirectly: clearing the grid's selection raises SelectionChanged, on which
 * InventoryManager closes the upgrade, fuse and properties panels. InventoryManager in turn calls
 * back here to open the properties, to refuse an action and to refresh the stats after each save.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The camp's rune pages: decides which of them is shown, and draws the strip of worn runes on the main page.</summary>
public sealed partial class RunePanels : Component
{
    public required Node panelMain { get; init; }

    public required Node panelRuneHero { get; init; }

    public required Node panelRuneProperties { get; init; }

    public required Node panelRuneStats { get; init; }

    public required RuneSellPanel panelSellRunes { get; init; }

    public required Node panelMelhorarRunes { get; init; }

    public required Node panelFundirRunes { get; init; }

    /// <summary>The summon, which is also the screen's message box.</summary>
    public required RuneSummonPanel panelInvoqueRunes { get; init; }

    public required InventoryGrid Grid { get; init; }

    public required Node buttonEquipAutomatic { get; init; }

    public required Image avatarHeroRune { get; init; }

    public required Image heroNameRune { get; init; }

    public required InventoryItemGenericShow[] equipedItems { get; init; }

    /// <summary>
    /// Read from the camp's popup at each use, so nothing here keeps a hero of its own; what is
    /// already drawn must be loaded again for another hero.
    /// </summary>
    public int currentHeroID => HeroCampPopupController.Instance.currentHeroID;

    /// <summary>Shows what the camp's hero wears.</summary>
    public void LoadEquipedRunes()
    {
        bool isOwned = ReadWriteDataHero.Instance.IsHeroOwned(currentHeroID);
        var worn = ReadDataRune.Instance.InventoryData.WornBy(currentHeroID);
        for (int i = 0; i < equipedItems.Length; i++)
        {
            // Places beyond the worn runes get null: with two runes worn, index 2 and up are shown
            // without one.
            equipedItems[i].Init(worn.ElementAtOrDefault(i), isOwned);
        }
    }

    public void OpenPanelRuneHero()
    {
        // Also brings the automatic equip button back, which the stats panel hides.
        ClosePanelRuneStats();
        panelMain.SetActive(false);
        panelRuneHero.SetActive(true);
        Grid.ClearSelection();
        avatarHeroRune.Sprite = Resources.Sprite(HeroPictures.Avatar(currentHeroID));
        heroNameRune.Sprite = Resources.Sprite(HeroPictures.Name(currentHeroID));
    }

    public void ClosePanelRuneHero()
    {
        ClosePanelInvoqueRunes();
        ClosePanelSellRunes();
        Grid.ClearSelection();
        ClosePanelFundirRunes();
        panelRuneHero.SetActive(false);
        panelMain.SetActive(true);
        // Comes last so that the strip shows what was put on or taken off while the rune page was
        // open.
        LoadEquipedRunes();
    }

    public void OpenPanelRuneProperties()
    {
        // The stats and the sale give way to the properties, so selecting a rune also ends a sale
        // and drops what was picked for it.
        ClosePanelRuneStats();
        ClosePanelSellRunes();
        panelRuneProperties.SetActive(true);
    }

    public void ClosePanelRuneProperties() => panelRuneProperties.SetActive(false);

    public void OpenPanelRuneStats()
    {
        // Must come before the lines below, because it closes the stats panel and shows the
        // automatic equip button again.
        OpenPanelRuneHero();
        ClosePanelSellRunes();
        ClosePanelFundirRunes();
        buttonEquipAutomatic.SetActive(false);
        panelRuneStats.SetActive(true);

        // Set bonuses go by the hero's level, which may have risen since they were last worked out.
        ReadDataRune.Instance.Init();
        // The rows are filled only after Init, so that they show the new totals.
        RefreshStats();
    }

    public void ClosePanelRuneStats()
    {
        panelRuneStats.SetActive(false);
        buttonEquipAutomatic.SetActive(true);
    }

    /// <summary>
    /// Runs after every save, even while the stats panel is closed.
    /// </summary>
    public void RefreshStats() => panelRuneStats.GetAllInChildren<ItemStatView>().ForEach(row => row.Init(currentHeroID));

    public void OpenPanelSellRunes()
    {
        ClosePanelRuneStats();
        ClosePanelFundirRunes();
        // Comes before the sale is shown, since a selected rune would keep its properties open
        // beside it.
        Grid.ClearSelection();
        ShowSale(true);
    }

    public void ClosePanelSellRunes() => ShowSale(false);

    public void OpenPanelMelhorarRunes() => panelMelhorarRunes.SetActive(true);

    public void ClosePanelMelhorarRunes() => panelMelhorarRunes.SetActive(false);

    public void OpenPanelFundirRunes() => panelFundirRunes.SetActive(true);

    public void ClosePanelFundirRunes() => panelFundirRunes.SetActive(false);

    public void OpenPanelInvoqueRunes() => panelInvoqueRunes.Open(GameTools.GetLocalization("RUNE_SUMMON_ODDS"), offersSummons: true);

    public void ClosePanelInvoqueRunes() => panelInvoqueRunes.Node.SetActive(false);

    /// <summary>Says what the player lacks, over the summons and the ways to the store.</summary>
    public void ShowMessage(string message) => panelInvoqueRunes.Open(message, offersSummons: true);

    /// <summary>Says why something cannot be done.</summary>
    public void Refuse(string message) => panelInvoqueRunes.Open(message, offersSummons: false);

    public void RuneComing() =>
        LifetimeCanvas.Instance.NotifyPopupController.Init(GameTools.GetLocalization("RUNECOMING"), "OK", null, null);

    /// <summary>
    /// Drops the picked runes on opening and on closing, so each sale starts empty. The sell
    /// buttons are switched only on cells that exist at this moment.
    /// </summary>
    private void ShowSale(bool isShown)
    {
        panelSellRunes.ClearSelectedSell();
        panelSellRunes.Node.SetActive(isShown);
        Grid.Cells.ForEach(cell => cell.btnSelectSell.SetActive(isShown));
    }
}
