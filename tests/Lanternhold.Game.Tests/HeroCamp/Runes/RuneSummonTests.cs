/*
 * Tests the ways to draw runes on the summon panel, and what is paid for them with keys, the daily
 * free draw, gems or videos. Most tests press a Pay button, wait for Collect and then count the
 * bag and the purse. The others leave in the middle of a reveal or go on to the store.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Tests;

public sealed class RuneSummonTests : RuneTest
{
    [Fact]
    public void OneRuneCostsAKeyThenTheFreeDrawThenGems()
    {
        // 299 gems pay for one draw of 150 and leave 149, one short of a second, so the last press
        // has to open the notice.
        SetPurse(gems: 299, keys: 1);
        Choose("SlotGetRunes");
        foreach (string price in new[] { "1", "Free", "150" })
        {
            Assert.Equal(price, Game.Read("Single/Pay"));
            Game.Click("Single/Pay");
            Game.ClickWhenReady("Collect");
        }

        Choose("Single/Pay");
        Assert.True(LifetimeCanvas.Instance.NotifyPopupController.isOpen);
        Assert.Equal((3, 149, 0), (Cells.Count, Purse.GetCurrentGem(), Purse.GetCurrentKey()));
    }

    /// <summary>
    /// Eleven runes fit on top of 39 but not 40, and then nothing is charged. Nine keys are too few
    /// and stay untouched while gems pay; with 4000 VIP points the price falls from 1500 to 1200.
    /// </summary>
    [Theory]
    [InlineData(39, 9, 0, 50, 0, 9)]
    [InlineData(39, 9, 4000, 50, 300, 9)]
    [InlineData(39, 10, 0, 50, 1500, 0)]
    [InlineData(40, 10, 0, 40, 1500, 10)]
    public void ElevenRunesNeedRoomAndTenKeysOrGems(int bag, int keys, int vipPoints, int bagAfter, int gemsAfter, int keysAfter)
    {
        Give(bag);
        SetPurse(gems: 1500, keys: keys);
        Purse.ChangeVipPoints(vipPoints, true);
        Choose("OpenSummon", "Combo/Pay");

        Assert.Equal((bagAfter, gemsAfter, keysAfter), (Bag.Count, Purse.GetCurrentGem(), Purse.GetCurrentKey()));
        // The first of the eleven is a rare. In the refused case nothing was added, so there is
        // nothing to check.
        Assert.All(Bag.Skip(bag).Take(1), rune => Assert.Equal(Rarity.Rare, rune.info.baseStat.rarity));
    }

    [Fact]
    public void FiveVideosADayGiveARuneEach()
    {
        // Closing the advert early gives no rune and uses up no video: the count below still
        // starts at 5/5.
        Choose("OpenSummon", "Video/Pay", "Advert/Close");
        Assert.Empty(Bag);
        for (int left = 5; left > 0; left--)
        {
            Assert.Equal($"{left}/5", Game.Read("Video/Pay"));
            Game.Click("Video/Pay");
            Game.ClickWhenReady("Collect");
        }

        Assert.Equal(5, Bag.Count);
        Assert.False(Game.CanClick("Video/Pay"));
    }

    [Fact]
    public void LeavingDuringTheRevealKeepsTheRuneAndTheScreenUsable()
    {
        // Each press closes one layer: the summons in the middle of the reveal, the rune screen, the camp.
        Choose("OpenSummon", "Single/Pay");
        Back();
        Assert.True(Game.IsShown("RuneScreen/Window") && !Game.IsShown("RuneScreen/Summon"));
        Back();
        Back();
        Choose("HeroCamp");
        Assert.False(Game.IsShown("RuneScreen"));

        // The rune was in the bag before its reveal ended, so AutoEquip finds it, and the next
        // draw must not be blocked by the broken-off one.
        Choose("Socket0", "AutoEquip", "OpenSummon");
        Assert.True(Game.CanClick("Single/Pay"));
        Assert.Single(RuneFile.LoadData(ReadDataRune.Instance.AllRunes).equipmentData);
    }

    [Fact]
    public void TheRunePacksButtonLeavesTheCampForTheStore()
    {
        Choose("OpenSummon", "BuyRunes");
        Assert.False(HeroCampPopupController.Instance.isOpen);
        var store = LifetimeCanvas.Instance.StorePopupController;
        Assert.True(store.isOpen);
        var tabs = store.TabsGroupController.listTabs;
        // The tab with the highest sibling index lies in front, which marks it as the chosen one.
        Assert.Same(tabs[StoreTab.Runes], tabs.MaxBy(tab => tab.SiblingIndex));
    }
}
