/*
 * Fills the pages of the item kit with views and connects them to the managers that run them. Each
 * Add method creates its widgets, passes them to one manager component on the page, and binds
 * buttons and tabs to that manager's methods. Managers and tabs are matched by position alone, so
 * menus, containers and tab names must be listed in the same order. The bag, player and inventory
 * come from the caller and are shared between pages.
 */
using Lanternhold.HeroCamp;
using Lanternhold.ItemKit;

namespace Lanternhold.Content;

/// <summary>The item kit's pages for crafting, drawing, shopping and upgrading.</summary>
internal static class KitPages
{
    /// <summary>
    /// Must cover the longest recipe. The sword needs two materials and the shield three, which
    /// leaves two slots and one slot spare.
    /// </summary>
    private const int MaterialSlots = 4;
    /// <summary>
    /// Enough for the draw of ten, laid out as two rows of five in the 560 by 212 grid.
    /// </summary>
    private const int Cards = 10;
    /// <summary>
    /// Five cards of 164 take 820 of the shelf's 880; a sixth would not fit.
    /// </summary>
    private const int OffersPerTab = 5;
    private const int StatLines = 3;

    public static void AddTabs(Node parent, Placement place, Action<int> show, params string[] names)
    {
        foreach (var (index, tab) in parent.Tabs("Tabs", place, [.. names.Select(name => (name, (Caption)name))]).Index())
        {
            // The loop variable is new in each pass, so each tab keeps its own index, counted from
            // zero in the order of names.
            tab.Clicked += () => show(index);
        }
    }

    public static void AddCrafting(Node page, InventoryGrid bag, KitItems items)
    {
        // With the starting 12 ore, 5 dust and 3 brass the sword can be paid for at once. That
        // leaves 7 ore and 3 dust, just what the shield needs, but it also takes 4 brass, so one
        // more must be found.
        var crafting = page.Add(new CraftManager
        {
            craftMenus =
            [
                Recipe(page, bag, items.Weapons[(int)Rarity.Rare], new(items.Ore, 5), new(items.Dust, 2)),
                Recipe(page, bag, items.Shields[(int)Rarity.Epic], new(items.Ore, 7), new(items.Dust, 3), new(items.Brass, 4)),
            ],
        });
        AddTabs(page, Top(400, 44, y: 14), crafting.DisplayMenu, "Sword", "Shield");
        page.Button("Make", Tone.Green, "Craft", Bottom(220, 56, y: 16), Icons.Hammer).OnClick(crafting.CraftItem);
    }

    public static void AddDraw(Node page, InventoryGrid bag, KitItems items)
    {
        // Pools the one item of this rarity from each kind of gear with any extras: the common
        // entry holds 4 + 3 = 7 items, the others 4. The rarity's name also selects the picture
        // for the rate counter, so it can't be reworded freely.
        GachaManager.GachaRate Entry(Rarity rarity, int rate, params ItemInfo[] more) =>
            new(rarity.ToString(), rate, [.. items.AllGear.Select(gear => gear[(int)rarity]), .. more]);
        // The three rates add up to 100; keep that sum when changing one, as the page shows them
        // side by side.
        GachaManager.GachaRate[] table =
            [Entry(Rarity.Common, 50, items.Ore, items.Dust, items.Brass), Entry(Rarity.Rare, 30), Entry(Rarity.Epic, 20)];

        var rates = page.Row("Rates", TopBand(48, 16));
        var cards = page.Grid("Cards", Center(560, 212), 100, 100);
        // The rate labels are made from the table itself, so label and entry share an index.
        var draw = page.Add(new GachaManager
        {
            Bag = bag,
            gacha = table,
            UIRate = Array.ConvertAll(table, entry =>
                rates.Counter("Rate", RuneDefinitions.Picture($"stone-{entry.rarity}"), Sized(140, 48)).Label),
            rewardGOs = Many(Cards, _ => cards.RuneItem(Sized(100, 100), "Card")),
        });
        page.Button("DrawOne", Tone.Green, "Draw 1", Bottom(200, 56, -110, 16)).OnClick(draw.GachaOneTime);
        page.Button("DrawTen", Tone.Gold, "Draw 10", Bottom(200, 56, 110, 16)).OnClick(draw.GachaTenTime);
    }

    public static void AddShop(Node page, PlayerStat player, KitItems items)
    {
        // One list sets the tab labels, the number of shelves and the container names, so they
        // keep the same index. Zip stops at the shorter side: a name without a matching gear array
        // would get a shelf but no container.
        string[] tabs = ["Swords", "Shields", "Helmets", "Boots"];
        var shop = page.Add(new ShopManager
        {
            playerStat = player,
            goldText = page.Counter("Gold", Icons.Coin, Bottom(200, 48, -110, 20)).Label,
            diamondText = page.Counter("Diamonds", Icons.Gem, Bottom(200, 48, 110, 20)).Label,
            currencySprites = [Icons.Coin, Icons.Gem],
            shopMenu = Array.ConvertAll(tabs, _ => Shelf(page)),
            shopContainers = [.. tabs.Zip(items.AllGear, (name, gear) => new ShopManager.shopContainer(name, [new(name, gear)]))],
        });
        AddTabs(page, Top(640, 44, y: 14), shop.DisplayMenu, tabs);
    }

    public static void AddUpgrade(Node page, PlayerStat player, DataInventory inventory)
    {
        var row = page.Row("Worn", TopBand(80, 12));
        var sockets = Many(DataInventory.SlotsPerHero, index => row.Socket($"Worn{index}", Sized(80, 80)));
        // Lines stand at 226, 256 and 286 in both columns, so a current value and its preview sit
        // on the same height.
        Label[] Lines(string name, float x) =>
            Many(StatLines, line => page.Label(Style.Strong, "", Top(300, 30, x, 226 + (30 * line)), name));

        page.Add(new UIUpgradeView());
        page.Icon(Icons.ArrowRight, Top(56, 56, y: 140));
        var upgrade = page.Add(new UpgradeManager
        {
            Player = player,
            Inventory = inventory,
            equipItems = Array.ConvertAll(sockets, socket => socket.RuneItem(Fill())),
            upgradeItem = page.RuneItem(Top(104, 104, -170, 114)),
            previewItem = page.RuneItem(Top(104, 104, 170, 114)),
            currentStatTexts = Lines("Now", -170),
            previewStatTexts = Lines("Next", 170),
        });
        // The sockets and equipItems were made in the same order, so the index of a clicked socket
        // is also that of its item.
        foreach (var (index, socket) in sockets.Index())
        {
            socket.AsButton().OnClick(() => upgrade.DisplayItem(index));
        }

        page.Button("Raise", Tone.Green, "Upgrade", Bottom(220, 56, y: 16), Icons.ArrowUp).OnClick(upgrade.UpgradeItem);
    }

    /// <summary>
    /// Calls make at once and in order, from 0 to count - 1. This matters because the callbacks add
    /// nodes: a lazy sequence would add them late, or again on each reading.
    /// </summary>
    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    private static CraftRequirement Recipe(
        Node page, InventoryGrid bag, ItemInfo result, params CraftRequirement.RequireMaterial[] materials)
    {
        // Hidden at first, because both recipes occupy the same place and CraftManager displays
        // one at a time.
        var row = page.Row("Recipe", Center(800, 130, y: 10), spacing: 20).Hidden();
        var slots = Many(MaterialSlots, _ =>
        {
            var slot = row.Picture(Skin.Slot, Sized(100, 100), "Material").Node;
            return slot.Add(new CraftSlot
            {
                item = slot.RuneItem(Fill()),
                lockIcon = slot.Icon(Icons.Lock, Fill(26), "Lock").Node,
                amountText = slot.Label(Style.Number, "", BottomBand(30, -34), "Amount"),
            });
        });
        // Children are added from left to right, so the arrow has to come after the slots and
        // before the result.
        row.Icon(Icons.ArrowRight, Sized(56, 56));
        return row.Add(new CraftRequirement
        {
            Bag = bag,
            craftSlots = slots,
            requireMaterial = materials,
            resultItem = result,
            item = row.RuneItem(Sized(124, 124), "Result"),
        });
    }

    private static Node Shelf(Node page)
    {
        var shelf = page.Row("Shelf", Center(880, 230, y: 4));
        for (int i = 0; i < OffersPerTab; i++)
        {
            var card = shelf.Card("Offer", Sized(164, 230));
            var buy = card.Button("Buy", Tone.Paper, "", BottomBand(52, 14, 10), Icons.Coin);
            // The offer holds the button's own icon, label and face, which is why the button is
            // created first, with an icon and an empty caption to be filled in.
            var offer = card.Add(new ShopItem
            {
                images = card.RuneIcon(Top(104, 104, y: 18)),
                attemptText = card.Label(Style.Small, "", TopBand(28, 128), "Attempts"),
                currencyImage = buy.Icon(),
                priceText = buy.Label(),
                buttonImage = buy.Face(),
            });
            // BuyItem is static and must be told the offer. The variable belongs to this pass of
            // the loop, so each button buys from its own card.
            buy.OnClick(() => ShopManager.BuyItem(offer));
        }

        return shelf;
    }
}
