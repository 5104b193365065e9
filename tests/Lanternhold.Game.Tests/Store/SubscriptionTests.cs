/*
 * Checks what boosters and no-ads plans show and pay once they are bought. The tests arrive on the
 * world map and buy either through a tile's button or straight from the purchase service with Buy,
 * then confirm at the store front. Rewards for days away are paid on arrival, so that test
 * restarts the game at a later time before it arrives again.
 */
namespace Lanternhold.Tests;

/// <summary>Boosters, the no-ads plans, and what the world map pays for them.</summary>
public sealed class SubscriptionTests : StoreTest
{
    [Fact]
    public void OnlyOneAttackBoosterRunsAtATime()
    {
        ArriveAt(2);

        PressTile(ProductId.HalfAttackBooster);
        Choose(Pay);
        Assert.Contains("50% lasts until 03/05/2026 12:00", Game.Read("Notice/Message"));
        Choose("Notice/Confirm");
        Assert.Equal("SUBSCRIBED", Game.Read($"{ProductId.HalfAttackBooster}/Buy"));
        Assert.False(Game.CanClick($"{ProductId.HalfAttackBooster}/Buy"));
        PressTile(ProductId.DoubleAttackBooster);

        Assert.Equal(GameTools.GetLocalization("TWO_BOOSTER_WARNING"), Game.Read("Notice/Message"));
    }

    /// <summary>
    /// 54 hours are 2.25 days and read as 2, while 5.6 hours read as 6H, so hours are not cut down.
    /// An end time already past (-1) brings back the plan's full 7 days.
    /// </summary>
    [Theory]
    [InlineData(54, "War banner\n2 days left")]
    [InlineData(5.6, "War banner\n6H left")]
    [InlineData(-1, "War banner\n7 days")]
    public void AnAttackBoostersTitleSaysHowLongItRuns(double hoursLeft, string title)
    {
        GameTools.SetEndSubscriptionTime(SubscriptionTypeEnum.doubleAttack, GameTools.GetNow().AddHours(hoursLeft));
        ArriveAt(2);

        Choose("Offers");

        Assert.Equal(title, Game.Read($"{ProductId.DoubleAttackBooster}/Title"));
    }

    [Theory]
    [InlineData("lh_bundle_dailybooster", 0, "")]
    [InlineData("lh_bundle_dailybooster", 3, "item0+3 item1+3 item2+3 item3+3")]
    [InlineData("lh_bundle_dailybooster", 14, "item0+14 item1+14 item2+14 item3+14")]
    [InlineData("lh_bundle_dailybooster", 20, "")]
    [InlineData("lh.sale.bundle.noads7", 3, "gems+30 item0+1 item1+1 item2+1")]
    [InlineData("lh.sale.bundle.noads30", 1, "gems+30 item0+1 item1+1 item2+1")]
    public void TheWorldMapPaysForTheDaysAwayOnce(string productID, int daysAway, string paid)
    {
        Arrive();
        Buy(productID);
        Game.Restart(after: TimeSpan.FromDays(daysAway));
        // Taken after the restart and before both arrivals, so a second payment would show in the
        // gains, as item0+6 instead of item0+3.
        var before = new Holdings();

        Arrive();
        Arrive();

        Assert.Equal(paid, before.Gains());
        Assert.Equal(paid != "", Game.IsShown("QueuedRewards"));
    }

    [Theory]
    [InlineData("lh.sale.bundle.noads7", "SUBSCRIBED", "6 days left")]
    [InlineData("lh.sale.bundle.noads", "$ 14.99", "For ever")]
    public void ANoAdsPlanPaysWhatItsLabelsSayAndClosesTheOthers(string productID, string button, string length)
    {
        ArriveAt(2);
        Choose("NoAds", $"{productID}/Buy", Pay);
        // One entry is the gems; the others are power-ups.
        int powerUps = RewardsListed("QueuedRewards") - 1;
        Choose("QueuedRewards/Continue");

        // Compares the whole balance, so it holds only while the purse has no gems but the plan's.
        Assert.Equal($"- {Purse.GetCurrentGem()} gems", Game.Read($"{productID}/Gems"));
        Assert.Equal($"- x{powerUps} power-ups", Game.Read($"{productID}/PowerUps"));
        Assert.Equal((button, length), (Game.Read($"{productID}/Buy"), Game.Read($"{productID}/Length")));
        Assert.False(Game.CanClick("NoAdsPopup/Buy"));
        Assert.False(Game.IsShown("NoAds") || Game.IsShown("WatchAds"));
        Arrive();
        Assert.False(Game.IsShown("NoAds") || Game.IsShown("WatchAds"));
    }

    /// <summary>
    /// The panel must first be opened through WatchAds and closed. A later purchase in that scene
    /// brings it back, but a new arrival forgets the visit.
    /// </summary>
    [Fact]
    public void TheNoAdsPanelComesBackAfterAnySubscriptionButNotFromAnEarlierScene()
    {
        ArriveAt(2);
        Choose("WatchAds", "RemoveAds", "NoAdsPopup/Close", "Store", "StorePopup/Close");
        Buy(ProductId.HalfAttackBooster);
        Assert.True(Game.IsShown("NoAdsPopup"));

        Arrive();
        Buy(ProductId.DailyBooster);

        Assert.False(Game.IsShown("NoAdsPopup"));
    }
}
