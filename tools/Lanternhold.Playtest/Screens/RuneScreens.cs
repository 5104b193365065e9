/*
 * Three scripts around runes and items. The rune and summon scripts both start from OpenRunes,
 * which prepares progress and currency and leaves the rune screen open; the item kit instead loads
 * its own scene in a game started with developer tools. The rune script is one long chain in which
 * equipping, upgrading, fusing and selling each work on the inventory that the earlier steps left.
 */
using Lanternhold.Content;
using Lanternhold.Data;
using Lanternhold.HeroCamp;
using static Lanternhold.ItemManager;

namespace Lanternhold.Playtest;

/// <summary>The rune screen with its panels, the summon, and the developers' item kit.</summary>
public sealed class RuneScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("runes", Runes), new("rune-summon", Summon), new("item-kit", ItemKit)];

    private static void Runes(Studio studio)
    {
        var game = OpenRunes(studio);
        var runes = ReadDataRune.Instance;
        // Picks a scattered but repeatable part of all runes: of the indexes 0 to 10 it grants 1,
        // 2, 7, 8 and 9.
        runes.Grant(runes.AllRunes.Where((_, index) => index % 5 != 0 && index % 7 < 3));
        runes.Grant(Enumerable.Repeat(runes.AllRunes.Find(Rarity.Common, ItemType.Weapon)!, 5));
        game.Step();
        studio.Shot();

        ClickCell(game, 0);
        game.Click("Equip");
        ClickCell(game, 0);
        game.Click("Equip");
        game.Wait(0.4f);
        studio.Shot("set");
        game.Wait(2f);

        game.Click("Worn0");
        game.Click("Details/Upgrade");
        game.Click("UpgradePanel/Confirm");
        game.Wait(1f);
        studio.Shot("upgrading");
        game.Wait(1.8f);
        studio.Shot("upgraded");
        WorldMapScreens.Open(studio, game, "Back");

        ClickCell(game, 0);
        WorldMapScreens.Open(studio, game, "Fuse");
        game.Click("FusePanel/Confirm");
        game.Wait(0.5f);
        studio.Shot("fused");

        game.Click("Sort");
        game.Click("AutoEquip");
        WorldMapScreens.Open(studio, game, "Statistics");
        game.Click("StartSale");
        ClickCell(game, 1);
        ClickCell(game, 7);
        studio.Shot("sale");
        game.Click("Back");
        ClickCell(game, 0);
        game.Click("Equip");
        studio.Shot("refused");
        game.Click("Summon/Close");
        game.Click("RuneScreen/Close");
        studio.Shot("strip");
    }

    private static void Summon(Studio studio)
    {
        var game = OpenRunes(studio);
        WorldMapScreens.Open(studio, game, "OpenSummon");
        foreach (string offer in new[] { "Single", "Combo" })
        {
            game.Click(offer + "/Pay");
            // Combo gets 0.8 seconds longer before its opening is caught. Collect comes last, so
            // that the next offer's Pay button is clicked with the result put away.
            game.Wait(offer == "Single" ? 1.6f : 2.4f);
            studio.Shot(offer.ToLowerInvariant() + "-opening");
            game.Wait(1.5f);
            studio.Shot(offer.ToLowerInvariant());
            game.Click("Collect");
        }
    }

    private static void ItemKit(Studio studio)
    {
        var game = studio.Game(showDeveloperTools: true);
        Scenes.Load(ItemKitScene.Name);
        game.Step(3);
        (string, string)[] pages = [("Craft", "Make"), ("Draw", "DrawTen"), ("Shop", "Boots"), ("Upgrade", "Worn0"), ("Bag", "Cell")];
        foreach (var (tab, action) in pages)
        {
            game.Click("Tabs/" + tab);
            game.Click(action);
            studio.Shot(tab.ToLowerInvariant());
        }
    }

    /// <summary>
    /// Progress and currency are set before the world map is entered, and the screen is then
    /// reached through the hero camp's first socket.
    /// </summary>
    private static GameSession OpenRunes(Studio studio)
    {
        var game = studio.Game();
        WorldMapScreens.WinMaps(4);
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(4000, true);
        ReadWriteDataPlayerCurrency.Instance.ChangeStone(240, true);
        WorldMapScreens.Arrive(game);
        game.Click("HeroCamp");
        game.Wait(0.7f);
        game.Click("Socket0");
        return game;
    }

    /// <summary>
    /// The index is a place in the grid, not a certain rune, and must lie within its cells. The
    /// rune screen has to be open, since the tap goes to the cell's centre on the screen.
    /// </summary>
    private static void ClickCell(GameSession game, int index) =>
        game.Tap(InventoryManager.InstanceRune!.Grid.Cells[index].Node.Widget().ScreenRect.Center);
}
