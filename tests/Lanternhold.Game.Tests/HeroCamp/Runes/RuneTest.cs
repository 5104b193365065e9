/*
 * Gives rune tests an open rune screen and short ways to the data and buttons behind it. The
 * constructor advances the campaign and opens the screen; tests then fill the bag with Give and
 * act with Tap or Use. The properties ask the game's singletons anew at each use, so they still
 * hold after a restart, while a list kept from before may not.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Tests;

/// <summary>The base of tests that play on the rune screen.</summary>
public abstract class RuneTest : WorldMapTest
{
    protected RuneTest()
    {
        Campaign.Reach(2);
        OpenRunes();
    }

    protected static DataInventory Runes => ReadDataRune.Instance.InventoryData;

    protected static List<ItemData> Bag => Runes.inventoryData;

    protected static List<ItemData> Worn => Runes.equipmentData;

    protected static List<InventorySlot> Cells => InventoryManager.InstanceRune!.Grid.Cells;

    protected static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    protected static HeroRune Totals => HeroParameter.Instance.GetHeroRuneStats(HeroId.Shieldbearer);

    /// <summary>
    /// The purse takes differences, so the current amount is subtracted. Whatever is not named is
    /// set to zero: SetPurse(stones: 4) also removes gems and keys.
    /// </summary>
    protected static void SetPurse(int gems = 0, int stones = 0, int keys = 0)
    {
        Purse.ChangeGem(gems - Purse.GetCurrentGem(), true);
        Purse.ChangeStone(stones - Purse.GetCurrentStone(), true);
        Purse.ChangeKey(keys - Purse.GetCurrentKey(), true);
    }

    /// <summary>
    /// Adds to the bag directly and is not held to its limit, so a test can have 51 runes.
    /// </summary>
    protected static List<ItemData> Give(int count, ItemType type = ItemType.Scroll, Rarity rarity = Rarity.Common) =>
        ReadDataRune.Instance.Grant(Enumerable.Repeat(ReadDataRune.Instance.AllRunes.Find(rarity, type)!, count));

    /// <summary>Everything that is saved about every rune.</summary>
    protected static string Describe(DataInventory inventory) =>
        string.Join(" | ", new[] { inventory.inventoryData, inventory.equipmentData }.Select(list => string.Join(", ", list.Select(rune =>
            $"{rune.ID} {rune.info.ID} +{rune.currentLevel} {rune.heroID} {rune.setActived} {string.Concat(rune.currentStat)}"))));

    protected void OpenRunes()
    {
        Arrive();
        Choose("HeroCamp", "RuneStats", "Back");
    }

    /// <summary>Taps a rune wherever it is, scrolling the bag to it first.</summary>
    protected void Tap(ItemData rune)
    {
        // Throws if the rune is not on screen, for instance when another hero wears it.
        var slot = Find.All<RuneSlot>().Single(slot => slot.Rune == rune).Node;
        Game.Step();
        slot.GetInParents<ScrollView>()?.CentreOn(slot);
        // The position is read only after a step, so that the tap lands where the scrolling has
        // brought the slot.
        Game.Step();
        Game.Tap(slot.Widget().ScreenRect.Center);
    }

    protected void Use(ItemData rune, params string[] buttons)
    {
        Tap(rune);
        Array.ForEach(buttons, Game.Click);
    }

    protected void AssertMessage(string key) => Assert.EndsWith(GameTools.GetLocalization(key), Game.Read("Summon/Message"));
}
