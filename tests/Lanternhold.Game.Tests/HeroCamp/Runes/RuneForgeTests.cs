/*
 * Tests what changes or consumes runes: upgrading, fusing and selling. Each test sets the purse to
 * an exact sum with SetPurse, presses the buttons of the panel and compares the purse, the bag and
 * the labels. Levels are sometimes written straight into the rune objects, which spares the tests
 * the upgrades that lead there. A refused purchase shows its message over the screen, and that has
 * to be closed before the next press.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Tests;

public sealed class RuneForgeTests : RuneTest
{
    [Fact]
    public void AnUpgradeIsSavedWhenPaidAndShownLater()
    {
        SetPurse(gems: 2);
        Use(Give(1)[0], "Details/Upgrade", "UpgradePanel/Confirm");

        Assert.Equal(0, Purse.GetCurrentGem());
        // The file already holds level 1 while the screen still hides it, so leaving during the
        // wait cannot lose a paid upgrade.
        Assert.Equal(1, RuneFile.LoadData(ReadDataRune.Instance.AllRunes).inventoryData[0].currentLevel);
        Assert.False(Game.IsShown("Cell/Level"));
        Assert.False(Game.CanClick("UpgradePanel/Confirm"));

        Game.Wait(2.5f);
        Assert.Equal("+1", Game.Read("Cell/Level"));
        // One upgrade adds a tenth: 12 becomes 13.20.
        Assert.Equal("Health +13.20", Game.Read("UpgradePanel/Now"));
        Game.Click("UpgradePanel/Confirm");
        AssertMessage("COMPRARMAIS");
    }

    [Fact]
    public void HighLevelsTakeStonesAndTheLastIsFinal()
    {
        // Level 7 is the first that costs a stone, and 15 is the last level.
        var runes = Give(2);
        (runes[0].currentLevel, runes[1].currentLevel) = (7, 15);
        SetPurse(gems: 100);
        Use(runes[0], "Details/Upgrade", "UpgradePanel/Confirm");
        AssertMessage("SEMTOPAZIO");
        // The missing stone stops the whole payment, so no gems are taken either.
        Assert.Equal(100, Purse.GetCurrentGem());

        Game.Click("Summon/Close");
        Use(runes[1], "Details/Upgrade");
        Assert.False(Game.CanClick("UpgradePanel/Confirm"));
        Assert.Equal("0", Game.Read("GemPrice"));
    }

    [Theory]
    [InlineData("Details/Upgrade", "UpgradePanel")]
    [InlineData("Fuse", "FusePanel")]
    public void SelectingAWornRuneClosesThePanelOfAnother(string button, string panel)
    {
        var runes = Give(2);
        Use(runes[0], "Equip");
        Use(runes[1], button);
        Assert.True(Game.IsShown(panel));
        Tap(runes[0]);
        Assert.False(Game.IsShown(panel));
    }

    [Fact]
    public void ThreeInTheBagFuseIntoOneThatNobodyWears()
    {
        var runes = Give(4);
        SetPurse(stones: 4);
        Use(runes[0], "Fuse", "FusePanel/Confirm");
        AssertMessage("SEMTOPAZIO");

        SetPurse(stones: 5);
        Choose("Summon/Close", "FusePanel/Confirm");
        // Three of the four commons are used up, which leaves one common beside the new uncommon.
        Assert.Equal([(0, ItemData.NoHero), (1, ItemData.NoHero)], Bag.Select(rune => (rune.rarity, rune.heroID)));
        Assert.Equal(0, Purse.GetCurrentStone());
        // The price triples with each rarity: 5 for commons, 15 for uncommons, 45 for the rares in
        // the next test.
        Assert.Equal("15", Game.Read("FusePanel/StonePrice"));

        Use(Bag[0], "Fuse");
        Assert.False(Game.CanClick("FusePanel/Confirm"));
    }

    [Fact]
    public void AWornRuneIsFusedInItsPlaceAndKeepsLevelAndSet()
    {
        var runes = Give(5, ItemType.Ring, Rarity.Rare);
        // This rune holds the first place until the rings are on and then leaves it empty, which
        // shows that the others do not move up.
        var other = Give(1)[0];
        Use(other, "Equip");
        Use(runes[0], "Equip");
        Use(runes[1], "Equip");
        Use(other, "Unequip");
        runes[1].currentLevel = 4;
        SetPurse(stones: 45);
        Use(runes[1], "Fuse", "FusePanel/Confirm");

        var places = InventoryManager.InstanceRune!.equipmentSlots;
        Assert.Equal([null, 62, 63, null, null, null], places.Select(place => place.Rune?.info.ID));
        Assert.Equal((4, true, HeroId.Shieldbearer), (Worn[1].currentLevel, Worn[1].setActived, Worn[1].heroID));
        // Two of the three rings in the bag were consumed; one ring and the rune taken off remain.
        Assert.Equal(2, Bag.Count);
    }

    [Fact]
    public void ASalePaysForWhatIsMarkedAndForNothingElse()
    {
        var runes = Give(51, rarity: Rarity.Uncommon);
        SetPurse();
        Use(runes[0], "Details/Sell");
        Tap(runes[1]);
        Tap(runes[2]);
        Tap(runes[1]);
        // Pressing the entry takes the first rune off the list, so only runes[2] is sold, for 3
        // stones.
        Game.Click("Entry");
        Assert.Equal("3", Game.Read("Total"));
        Game.Click("Sale/Confirm");
        Assert.DoesNotContain(runes[2], Bag);

        Give(2, rarity: Rarity.Uncommon);
        Choose("StartSale", "All", "Sale/Confirm");
        // The bag held 50 + 2 runes and All marks 50 of them; with the earlier sale that makes 51
        // sold at 3 stones.
        Assert.Equal((2, 51 * 3), (Bag.Count, Purse.GetCurrentStone()));
    }
}
