/*
 * Exercises the item kit, a developer tool with its own bag, crafting, drawing, upgrades and shop.
 * Most tests open it from the title, click through its tabs and compare the screen with the kit's
 * data. They also check what reaches the disk: crafting and drawing must leave the game's rune
 * file alone, while an upgrade is written to the player file until Reset. Rates and prices are
 * checked by calling the kit's functions directly.
 */
using Lanternhold.ItemKit;

namespace Lanternhold.Tests;

public sealed class ItemKitTests : IDisposable
{
    private readonly GameSession game = new(showDeveloperTools: true);

    /// <summary>
    /// Includes inactive nodes, because the bag's page may be hidden behind another tab when a test
    /// reads it.
    /// </summary>
    private static List<ItemData> Bag =>
        Find.Named("Pages")!.GetInChildren<KitBag>(includeInactive: true)!.Inventory.inventoryData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void CraftingAndDrawingFillTheKitsOwnBagOnly()
    {
        game.GoTo(SceneName.WorldMap);
        // Gives the game's own inventory a rune first, so that there is a rune file to compare at
        // the end.
        ReadDataRune.Instance.AddEspecifcItem(Rarity.Epic, ItemType.Ring);
        string runeFile = File.ReadAllText(Storage.PathOf(RuneFile.Name));
        game.GoTo(SceneName.MainMenu);

        Open("Craft", "Make", "Make", "Make");
        Assert.Equal([2, 1, 3, 1, 1], Bag.Select(item => item.amount));
        Assert.Equal("2/5", game.Read("Material/Amount"));
        Assert.Equal(2, WidgetQuery.Matching("Material/Lock").Count);

        Click("Tabs/Draw", "DrawTen", "Tabs/Bag");
        // Crafting left 2 + 1 + 3 + 1 + 1 = 8 items, and ten draws make 18. Amounts are summed
        // because equal items may share a cell.
        Assert.Equal(18, Bag.Sum(item => item.amount));
        var thrownAway = Bag[0];
        Click("Cell", "Delete");
        Assert.DoesNotContain(thrownAway, Bag);
        Assert.Equal(runeFile, File.ReadAllText(Storage.PathOf(RuneFile.Name)));
    }

    [Fact]
    public void AnUpgradeReachesThePlayerFileUntilItIsReset()
    {
        Open("Upgrade", "Worn0", "Raise");
        // The next value is a tenth above the present one: 55 × 1.1 = 60.5. The stored 5 fits the
        // step from 50 to 55.
        Assert.Equal(("Attack: 55", "Attack: 60.5"), (game.Read("Now"), game.Read("Next")));
        Assert.Equal([5f, 1.32f, 0f, 0f], DataPlayer.LoadData()!.additionalStats.Select(stat => MathF.Round(stat.value, 2)));
        Assert.Equal("65", game.Read("Player/Stat"));

        Click("Reset");
        Assert.Null(DataPlayer.LoadData());
    }

    [Fact]
    public void RatesAndPrices()
    {
        // The rates add up to 99 and each upper bound is included: 50 is still a, 80 still b, 81
        // already c. A roll of 100 lies past the end and finds nothing.
        GachaManager.GachaRate[] table = [new("a", 50, []), new("b", 30, []), new("c", 19, [])];
        Assert.Equal(["a", "b", "c", null], new[] { 50, 80, 81, 100 }.Select(roll => GachaManager.EntryAt(table, roll)?.rarity));
        // The bounds are included here too: up to 5 gives rarity 3, up to 15 gives 2, up to 45
        // gives 1, and 46 gives 0.
        Assert.Equal([3, 2, 2, 1, 1, 0], new[] { 5, 6, 15, 16, 45, 46 }.Select(roll => (int)ShopManager.DailyRarityAt(roll)));

        var rare = new ItemInfo(1, new() { image = null, imageRuneRarity = null, itemName = "" }, new(ItemType.Ring, Rarity.Rare, [], 3));
        Assert.Equal([600, 60], Enum.GetValues<ShopManager.Currency>().Select(currency => ShopItem.PriceOf(rare, currency)));
    }

    private void Open(string tab, params string[] buttons)
    {
        game.ClickWhenReady("Item kit");
        game.ClickWhenReady("Tabs/" + tab);
        Click(buttons);
    }

    private void Click(params string[] buttons) => Array.ForEach(buttons, game.Click);
}
