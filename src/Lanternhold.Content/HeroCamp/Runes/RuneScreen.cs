/*
 * Builds the rune screen as a hidden popup under the camp, together with the strip of worn runes
 * on the main page, and returns the RunePanels that open and close its parts. Construction runs
 * from views to logic: the hero column, bag and side panels come first, RunePanels takes their
 * nodes, and InventoryManager takes RunePanels. Click handlers are bound to those objects, so a
 * button is wired once its target exists, which is why side.Connect and ConnectStrip come last.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The camp's rune screen: the hero on the left, the bag in the middle, and a side panel for the work at hand.</summary>
internal static class RuneScreen
{
    private const float HeroWidth = 268f;
    /// <summary>
    /// The columns add up to 268 + 12 + 466 + 12 + 362 = 1120. The bag itself stretches between its
    /// neighbours, but its tool row takes this number, so a change to another width or to the gap
    /// has to be matched here.
    /// </summary>
    private const float BagWidth = 466f;
    private const float SideWidth = 362f;
    private const float Gap = 12f;
    private const float ToolHeight = 52f;
    private const float CountWidth = 120f;
    private const float CountHeight = 46f;

    /// <param name="camp">The camp's root, over whose main page the screen opens.</param>
    /// <param name="stripArea">The place on the main page for the worn runes.</param>
    public static RunePanels Add(Node camp, Node mainPage, Node stripArea)
    {
        stripArea.Label(Style.Heading.Sized(20), NoticeId.Runes, TopBand(28));
        var strip = stripArea.Row("Sockets", BottomBand(50, y: 4), spacing: 1);

        var root = camp.AddChild("RuneScreen").Hidden();
        var page = root.AsPopup(1200, 560, NoticeId.Runes);
        page.Backdrop.Hidden();
        AddPurse(page.Window);

        var hero = page.Body.Inset("Hero", Left(HeroWidth, 458));
        var bag = page.Body.Box("Bag", Within(left: HeroWidth + Gap, right: SideWidth + Gap));
        var side = new RuneSidePanels(page.Body.Box("Side", Right(SideWidth, 458)));
        var portrait = hero.Picture(Skin.Slot, Top(116, 116, y: 10), "Portrait").Node.Icon(null, Fill(8));
        var autoEquip = hero.Button("AutoEquip", Tone.Green, Keyed("RUNE_AUTO_EQUIP"), BottomBand(ToolHeight, 64, 10));
        // Two rows of cells take 80 + 6 + 80 = 166 of the 168 units of height; a third would reach
        // the buttons below.
        var worn = hero.Grid("Worn", TopBand(168, 166), RuneViews.CellSize, RuneViews.CellSize, spacing: 6);

        // This component sits on the camp and not on root, so it stays outside the node that
        // starts hidden.
        var panels = camp.Add(new RunePanels
        {
            panelMain = mainPage,
            panelRuneHero = root,
            panelRuneProperties = side.Details.Node,
            panelRuneStats = side.Stats,
            panelSellRunes = side.Sale,
            panelMelhorarRunes = side.Upgrade.Node,
            panelFundirRunes = side.Fuse.Node,
            panelInvoqueRunes = RuneSummonView.Add(root),
            Grid = AddGrid(bag),
            buttonEquipAutomatic = autoEquip.Node,
            avatarHeroRune = portrait,
            heroNameRune = hero.Icon(null, TopBand(38, 126, 8), "Name"),
            equipedItems = AddStrip(strip),
        });
        // AddBagTools below binds its buttons to panels, so this initializer has to follow the one
        // above.
        var screen = root.Add(new InventoryManager
        {
            Panels = panels,
            Grid = panels.Grid,
            equipmentSlots = [.. Enumerable.Range(0, DataInventory.SlotsPerHero).Select(index => worn.WornSlot($"Worn{index}"))],
            textCountInventoryRunes = AddBagTools(bag, panels),
            Details = side.Details,
            Flash = RuneEffects.AddFlash(page.Body),
        });

        autoEquip.OnClick(screen.EquipAutomatic);
        hero.Button("Statistics", Tone.Blue, Keyed("RUNE_STATISTICS"), BottomBand(ToolHeight, 8, 10)).OnClick(panels.OpenPanelRuneStats);
        page.CloseButton(panels.ClosePanelRuneHero);
        // The option is read once, while the screen is being built; a later change shows when the
        // screen is built again.
        if (LanternholdGame.Options.ShowDeveloperTools)
        {
            // The button spans 72 to 152 from the right edge, just short of the key counter, which
            // begins at 160.
            page.Window.Button("AddTest", Tone.Wood, "+50", TopRight(80, 44, 72, 8)).OnClick(screen.AddTest);
        }

        side.Connect(screen);
        ConnectStrip(strip, panels);
        return panels;
    }

    private static void AddPurse(Node window)
    {
        window.GemCounter("Gems", TopLeft(136, 44, 36, 8));
        window.StoneCounter("Stones", TopLeft(136, 44, 178, 8));
        window.KeyCounter("Keys", TopRight(136, 44, 160, 8));
    }

    private static InventoryGrid AddGrid(Node bag)
    {
        // The buttons above the well, and the count of the runes under it.
        var well = bag.Inset("Well", Within(top: ToolHeight + 6, bottom: CountHeight + 6));
        var cells = well.GridList("Cells", Fill(3), RuneViews.CellSize, RuneViews.CellSize, spacing: 8).Content.Node;
        // The tile is a child of the same node as the cells, so it takes a place in the grid like
        // a rune does.
        var tile = cells.Card("SlotGetRunes", Sized(RuneViews.CellSize, RuneViews.CellSize));
        tile.Icon(RuneDefinitions.Picture("casket"), Fill(5));
        tile.Icon(Icons.Plus, BottomRight(32, 32, 2, 4), "Plus");
        tile.AsButton().Runs(new ButtonGetMoreRunes());
        // SlotFree is a template for cells still to be made, while SlotGetRunes is the one
        // finished tile.
        return cells.Add(new InventoryGrid { SlotFree = RuneViews.BagCell, SlotGetRunes = tile });
    }

    /// <returns>The count of the runes.</returns>
    private static Label AddBagTools(Node bag, RunePanels panels)
    {
        // The buttons share the bag's width by the lengths of their captions: "Сортировать" runs longest, "Sell" shortest in all.
        var tools = bag.Box("Tools", Top(BagWidth, ToolHeight));
        // The buttons ask for a width of 0 because TabShares hands the widths out.
        tools.Add(new TabShares { Margin = 2f * Kit.CaptionEnds, Spacing = 6f });
        // The grid is read from panels at this moment, not at the click, so it must already be
        // set.
        tools.Button("Sort", Tone.Blue, Keyed("RUNE_SORT"), Sized(0, ToolHeight)).OnClick(panels.Grid.RearrangeItem);
        tools.Button("StartSale", Tone.Red, NoticeId.Sell, Sized(0, ToolHeight)).OnClick(panels.OpenPanelSellRunes);
        tools.Button("OpenSummon", Tone.Gold, Keyed("RUNE_SUMMON"), Sized(0, ToolHeight)).OnClick(panels.OpenPanelInvoqueRunes);
        return bag.Counter("RuneCount", Icons.Chest, Bottom(CountWidth, CountHeight)).Label;
    }

    private static InventoryItemGenericShow[] AddStrip(Node strip) =>
        [.. Enumerable.Range(0, DataInventory.SlotsPerHero).Select(index =>
        {
            var socket = strip.Socket($"Socket{index}", Sized(46, 46));
            var images = socket.RuneIcon(Fill());
            var button = socket.AsButton();
            // A filled socket has its button locked, and greying would dull the worn rune it
            // shows.
            button.GreysWhenLocked = false;
            // The socket is 46 wide against 80 for a bag cell, so the tag is narrower than its
            // default of 40.
            var level = RuneViews.LevelTag(images, width: 26);
            return images.Root().Add(new InventoryItemGenericShow { images = images, txtLevel = level, btnRune = button });
        })];

    /// <summary>A filled socket takes no tap, so a button leads in when all are filled.</summary>
    private static void ConnectStrip(Node strip, RunePanels panels)
    {
        Array.ForEach(panels.equipedItems, place => place.btnRune.OnClick(panels.OpenPanelRuneHero));
        strip.RoundButton("RuneStats", Tone.Violet, Icons.Stone, Sized(48, 48)).OnClick(panels.OpenPanelRuneStats);
    }
}
