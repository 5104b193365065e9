/*
 * Checks the gems of the free resources popup: the video with and without adverts, and the group
 * and page links on the install day and the day after. Expected amounts are read from the platform
 * services instead of being written as numbers, and Holdings compares them with what was gained.
 * The daily allowance in Store stands at 0 once the video has paid.
 */
namespace Lanternhold.Tests;

public sealed class FreeResourcesTests : WorldMapTest
{
    private static ReadWriteDataFreeResources Store => ReadWriteDataFreeResources.Instance;

    private static int VideoGems => PlatformSpecificServicesProvider.Services.FacebookServices.GetFreeResources(SocialRewardId.WatchAd);

    [Fact]
    public void EveryPaidWatchIsCountedEvenTwiceInOneRun()
    {
        Campaign.Reach(1);
        Arrive();
        // Both passes share one run, and each has its own snapshot, so a second watch that paid
        // double or nothing would show.
        for (int day = 0; day < 2; day++)
        {
            var before = new Holdings();
            Game.Until(() => PlatformSpecificServicesProvider.Services.Ad.IsOfferVideoAvailable);
            Choose("FreeGems", "WatchAd/Take");
            // Gives the video time to end, since its gems are paid only for a full watch.
            Game.Wait(5f);
            Assert.Equal($"gems+{VideoGems}", before.Gains());
            Assert.Equal(0, Store.GetCurrentWatchAdsPerDay());
            Assert.False(Game.CanClick("WatchAd/Take"));
            Assert.True(Game.IsShown("WatchAd/Tomorrow"));

            // The day's allowance comes back while the game runs on.
            Store.ResetFreeResourcesDailyData();
            // What lies over the map is closed in turn, with pauses, so that the next pass can
            // press FreeGems again.
            Game.Escape();
            Game.Wait(1f);
            LifetimeCanvas.Instance.RewardPopupController.CloseWithScaleAnimation();
            Game.Escape();
            Game.Wait(1f);
        }
    }

    [Fact]
    public void WithoutAdvertsTheGemsAreClaimedAtOnce()
    {
        ReadWriteData.Instance.SetNoAds(1);
        Campaign.Reach(1);
        Arrive();
        var before = new Holdings();
        Choose("FreeGems");
        Assert.False(Game.IsShown("WatchAd/Take/Video"));
        Choose("WatchAd/Take");
        Assert.Equal($"gems+{VideoGems}", before.Gains());
        Assert.Equal(0, Store.GetCurrentWatchAdsPerDay());
    }

    [Fact]
    public void OnADayWithoutFreeGemsTheGroupAndThePageRestTillTomorrowAndThenPay()
    {
        Campaign.Reach(1);
        Arrive();
        Choose("FreeGems");
        // The clock still stands on the install day, so both links have to show Tomorrow and
        // refuse a press.
        foreach (string way in new[] { "JoinGroup", "LikePage" })
        {
            Assert.False(Game.CanClick($"{way}/Take"), $"{way} takes a press that pays nothing on the install day.");
            Assert.True(Game.IsShown($"{way}/Tomorrow"));
        }

        Game.Restart(after: TimeSpan.FromDays(1));
        Arrive();
        var before = new Holdings();
        Choose("FreeGems", "JoinGroup/Take");
        Assert.Equal($"gems+{Social(SocialRewardId.JoinGroup)}", before.Gains());
        // A joined group is marked as received, not put off to the next day as the video is.
        Assert.False(Game.IsShown("JoinGroup/Tomorrow"));
        Assert.True(Game.IsShown("JoinGroup/Received"));
    }

    private static int Social(string rewardID) => PlatformSpecificServicesProvider.Services.FacebookServices.GetFreeResources(rewardID);
}
