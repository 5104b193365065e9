/*
 * Builds a scene in which the item kit runs on sample data made afresh by KitItems. The player
 * panel stays in view on the left, while five pages share one box and a GameManager switches
 * between them by tab. The pages work on shared objects: crafting and drawing get the bag's grid,
 * the shop and upgrading get the player's stats, and upgrading also gets the inventory behind the
 * bag. The player and the bag must therefore be built before the pages that take them.
 */
using Lanternhold.HeroCamp;
using Lanternhold.ItemKit;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>A developer's scene that shows the general item kit on a bag and a player of its own.</summary>
public static class ItemKitScene
{
    public const string Name = "ItemKit";

    private const int BagCells = 28;

    public static void Build(Node scene)
    {
        EveryScene.AddState(scene);
        scene.AddChild("Camera").Add(new Camera());
        RuneDefinitions.AddRarities(scene.AddChild("Rarities"));

        var items = new KitItems();
        var data = items.NewPlayer();
        var sheet = scene.Canvas("Kit").AddChild("Sheet").AsPopup(1200, 560, "Item Kit");
        sheet.CloseButton(sheet.Root.Add(new SceneLoader { sceneName = GameApplication.MainMenuSceneName }).Load);
        var player = AddPlayer(sheet.Body.Inset("Player", Left(190, 458)), data.dataPlayer, items);

        var pool = sheet.Body.Box("Pages", Within(left: 202, top: 48));
        var bag = AddBag(Page(pool, "BagPage"), data.dataInventory, items);
        KitPages.AddCrafting(Page(pool, "CraftPage"), bag, items);
        KitPages.AddDraw(Page(pool, "DrawPage"), bag, items);
        KitPages.AddShop(Page(pool, "ShopPage"), player, items);
        KitPages.AddUpgrade(Page(pool, "UpgradePage"), player, data.dataInventory);

        // The manager is given only the pool, so the order in which pages were added must match
        // the tab names below: tab 3, "Shop", stands for the fourth page. A new page needs a tab
        // at the same position.
        var manager = pool.Add(new GameManager { systemPool = pool });
        KitPages.AddTabs(sheet.Body, TopRight(918, 48), manager.DisplaySystem, "Bag", "Craft", "Draw", "Shop", "Upgrade");

        var pointer = sheet.Root.Icon(Skin.Glow, Center(90, 90), "Pointer");
        pointer.Color = Ink.Gold.WithAlpha(0.4f);
        pointer.Node.Add(new CustomCursor());
    }

    /// <summary>
    /// Pages fill the same box and start hidden, so that they don't cover one another before the
    /// manager displays one.
    /// </summary>
    private static Node Page(Node pool, string name) => pool.Inset(name, Fill()).Hidden().Add(new UISystemView()).Node;

    /// <summary>
    /// The icon may be null for a line whose stat isn't known yet, as in the item card, which gets
    /// its pictures through statSprites.
    /// </summary>
    private static UIStat StatLine(Node column, Sprite? icon)
    {
        var (line, image, text) = column.Stat("Stat", icon, Style.Strong, Sized(150, 34));
        return line.Add(new UIStat { statImage = image, statText = text });
    }

    /// <summary>
    /// The lines are made in the order of record.baseStats, so line and stat share an index. Each
    /// stat type there needs an entry in items.StatIcons, or the lookup throws.
    /// </summary>
    private static PlayerStat AddPlayer(Node panel, DataPlayer record, KitItems items)
    {
        panel.Icon(Icons.Person, Top(110, 110, y: 16));
        var column = panel.Column("Stats", Within(top: 144));
        var player = panel.Add(new PlayerStat
        {
            playerData = record,
            statsUI = Array.ConvertAll(record.baseStats, stat => StatLine(column, items.StatIcons[stat.type])),
        });
        panel.Button("Reset", Tone.Red, "Reset", BottomBand(52, 12, 16)).OnClick(() =>
        {
            // The record is reset first, because the next call reloads the stats from it; the
            // other way round the panel would keep the old values.
            player.playerData.ResetAllData();
            player.InitializePlayerStatFromData();
        });
        return player;
    }

    private static InventoryGrid AddBag(Node page, DataInventory inventory, KitItems items)
    {
        var cells = page.Grid("Cells", Within(10, 36, 270), RuneViews.CellSize, RuneViews.CellSize, spacing: 6);
        var bag = cells.Add(new InventoryGrid { SlotFree = RuneViews.BagCell });
        page.Add(new KitBag { Grid = bag, Inventory = inventory, Cells = BagCells });

        var card = page.Card("Item", Right(250, 390, x: 10));
        var stats = card.Column("Stats", TopBand(80, 236), spacing: 4);
        // DeleteItem gets no argument, so the grid itself has to know which item is meant.
        card.Button("Delete", Tone.Red, "Delete", BottomBand(52, 14, 30)).OnClick(bag.DeleteItem);
        // The card has two stat lines because no sample item has more: swords and shields carry
        // two stats, helmets and boots one, and materials none. Gear with a third stat needs a
        // third line here.
        page.Add(new ItemViewPanel
        {
            Bag = bag,
            itemViewPanel = card,
            itemNameUI = card.Label(Style.Heading.Sized(24), "", TopBand(36, 10, 10), "Name"),
            itemImageUI = card.RuneIcon(Top(96, 96, y: 50)),
            itemRarity = card.Label(Style.LightSmall, "", TopBand(26, 150), "Rarity"),
            itemLevel = card.Label(Style.Small, "", TopBand(24, 178), "Level"),
            itemSpecialStat = card.Label(Style.Strong, "", TopBand(28, 204), "Special"),
            itemDescription = card.Label(Style.Small, "", TopBand(28, 240), "Description"),
            itemStats = [StatLine(stats, null), StatLine(stats, null)],
            statSprites = items.StatIcons,
        });
        return bag;
    }
}
