/*
 * Drives the gem mine on the world map: claiming what it dug, upgrading by gems, videos or
 * purchase, the timed offer, and the cases in which it stays shut. Tests usually set the level,
 * the purse or the clock first and then call OpenMine, which arrives on the map anew and opens the
 * popup on that state. Results are read from the popup's texts, from MineState and from Purse. At
 * the levels checked here the storage is ten times the level.
 */
namespace Lanternhold.Tests;

public sealed class MineTests : WorldMapTest
{
    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    /// <summary>
    /// The first claim empties a full store of 10 and starts the clock. After that only whole hours
    /// count: 1.75 hours pay 1 and 9.5 pay 9, while 30 are held to the storage of 10 and half an
    /// hour gives just the notice.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, "The miners have found nothing yet.")]
    [InlineData(1.75, 1, null)]
    [InlineData(9.5, 9, null)]
    [InlineData(30, 10, null)]
    public void AClaimPaysAGemAnHourUpToTheStorage(double hours, int paid, string? notice)
    {
        OpenMine();
        Assert.Equal("10/10", Game.Read("GemMinePopup/Production"));
        Assert.False(Game.IsShown("GemMinePopup/Countdown"), "A mine that is not digging shows no clock.");
        Choose("Claim");
        Assert.Equal((10, "0/10"), (Purse.GetCurrentGem(), Game.Read("GemMinePopup/Production")));
        Assert.True(Game.IsShown("GemMinePopup/Countdown"));
        // The last digit is left open, because a few seconds of the ten hours may have passed by
        // the time it is read.
        Assert.StartsWith("09:59:5", Game.Read("GemMinePopup/Countdown"));

        Choose("Ok", "GemMinePopup/Close");
        Game.Clock.Advance(TimeSpan.FromHours(hours));
        OpenMine();
        Choose("Claim");

        Assert.Equal(10 + paid, Purse.GetCurrentGem());
        Assert.Equal(notice is not null, Game.IsShown("Notice"));
        Assert.True(notice is null || Game.Read("Notice/Message").StartsWith(notice, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Languages.English, "3/h", "4/h")]
    [InlineData(Config.LANGUAGE_KEY_GERMAN, "3/Std.", "4/Std.")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, "3/時間", "4/時間")]
    public void TheHourlyYieldIsWrittenInThePlayersLanguage(string language, string now, string next)
    {
        // Level and language are both set before the popup opens, which then writes 3 for this
        // level and 4 for the next.
        MineState.SetLevel(3);
        Config.Instance.LanguageID = language;
        OpenMine();

        Assert.Equal((now, next), (Game.Read("GemMinePopup/RateNow"), Game.Read("GemMinePopup/RateNext")));
    }

    [Fact]
    public void TheLastLevelIsTenAndHasNoUpgrade()
    {
        MineState.SetLevel(9);
        // Leaves plenty after the upgrade, so that a second charge would show: 9 * 510 = 4590
        // taken from 10,000 leaves 5,410.
        Purse.ChangeGem(10_000, true);
        OpenMine();
        Choose("Upgrade", "ByGems");
        Assert.Equal((10, 100), (MineState.Level, MineState.Storage));
        Assert.False(Game.IsShown("GemMinePopup/Upgrade"));
        Assert.True(Game.IsShown("GemMinePopup/MaxLevel"));

        // The button is gone at level 10, so the upgrade is called directly; it must neither raise
        // the level nor take more gems.
        Game.NodeAt("GemMinePopup/Panel").Require<PanelGemMine>().AtualizarWithGems();
        Assert.Equal(10, MineState.Level);
        Assert.Equal(10_000 - (9 * 510), Purse.GetCurrentGem());
    }

    /// <summary>
    /// From level 3 the first gem upgrade goes through and makes level 4. The next one has to wait
    /// for the new day, although there are gems enough for it.
    /// </summary>
    [Fact]
    public void AGemUpgradePastTheThirdLevelWaitsForTheNextDay()
    {
        MineState.SetLevel(3);
        Purse.ChangeGem(10_000, true);
        OpenMine();
        Choose("Upgrade", "ByGems", "Upgrade");
        Assert.Equal(4, MineState.Level);
        Assert.False(Game.CanClick("ByGems"));
        Assert.True(Game.IsShown("ByGems/Tomorrow"));

        Game.Restart(after: TimeSpan.FromDays(1));
        OpenMine();
        Choose("Upgrade", "ByGems");
        Assert.Equal(5, MineState.Level);
    }

    [Fact]
    public void FourVideosInOneDayDigALevelAndThreeAreForgottenOvernight()
    {
        Game.Restart(after: TimeSpan.FromDays(1));
        MineState.SetLevel(3);
        OpenMine();
        Choose("Upgrade", "ByVideos");
        WatchVideos(3);
        Assert.Equal(("3/4", 3), (Game.Read("VideoUpgrade/Watched"), MineState.Level));

        Game.Restart(after: TimeSpan.FromDays(1));
        OpenMine();
        Assert.True(Game.IsShown("GemMinePopup/Upgrade"));
        Choose("Upgrade", "ByVideos");
        // Four new videos are watched for the level, not just the one that was missing at 3/4 the
        // day before.
        WatchVideos(4);

        Assert.Equal((4, 40), (MineState.Level, MineState.Storage));
        Assert.True(Game.IsShown("GemMinePopup/Claim"));
    }

    [Fact]
    public void ReachingLevelSixOffersLevelTenAndEachOpeningShowsTheProductOfTheLevelNow()
    {
        MineState.SetLevel(5);
        Purse.ChangeGem(10_000, true);
        OpenMine();
        Choose("Upgrade", "ByGems");
        Game.Wait(1f);
        Assert.Equal(("Level 10", "$ 5.99"), (Game.Read("MineOfferPopup/LevelNext"), Game.Read("MineOfferPopup/Buy")));
        Choose("MineOfferPopup/Close");

        // The level is put back without a restart, so the offer has to choose its product again on
        // opening: from level 2 it leads to level 5 at the lower price.
        MineState.SetLevel(2);
        Choose("MineOffer");
        Assert.Equal(("Level 5", "$ 2.99"), (Game.Read("MineOfferPopup/LevelNext"), Game.Read("MineOfferPopup/Buy")));
        Assert.Equal("lh.sale.updatemine5", WorldMap.UIRootController.Instance.upgradeLevelMine.bundleID);
    }

    [Fact]
    public void TheOfferRunsTwentyFiveMinutesAndItsPurchaseDigsTheMineToLevelFive()
    {
        MineState.SetLevel(3);
        // With this key at 0, the arrival below brings up the offer without a press.
        Prefs.SetInt(WorldMap.UIRootController.FirstMineOfferKey, 0);
        Campaign.Reach(12);
        Arrive();
        Assert.Equal("Level 5", Game.Read("MineOfferPopup/LevelNext"));
        Choose("MineOfferPopup/Close");
        Game.Restart(after: TimeSpan.FromMinutes(10));
        Arrive();
        // Ten of the 25 minutes are gone, and the seconds spent since take the rest just under 15,
        // to 00:14:5 and an open last digit.
        Assert.StartsWith("00:14:5", Game.Read("MineOfferHolder/Caption"));

        Choose("MineOffer", "MineOfferPopup/Buy", "StoreFront/Confirm");
        Assert.Equal((5, 50), (MineState.Level, MineState.Storage));
        Assert.False(Game.IsShown("MineOffer"));
        // Half an hour on, the 25 minutes are over as well, and neither that nor the restart may
        // bring the bought offer back.
        Game.Restart(after: TimeSpan.FromMinutes(30));
        Arrive();
        Assert.False(Game.IsShown("MineOffer"));
    }

    [Fact]
    public void AnOpenMineClosesOnceTheNetworkTimeFailsAndStaysShut()
    {
        OpenMine();
        Game.Providers.Http.Condition = ServiceCondition.Failing;
        // A new request is made by hand so that the failure reaches the mine while it is open; the
        // two seconds give it time to close.
        ServerTime.Instance.GetServerTime();
        Game.Wait(2f);
        Assert.False(Game.IsShown("GemMinePopup/Panel"));
        Assert.StartsWith("The time could not be checked.", Game.Read("Notice/Message"));

        Choose("Notice/Close", "GemMine");
        Assert.False(Game.IsShown("GemMinePopup/Panel"));
        Assert.StartsWith("The time could not be checked.", Game.Read("Notice/Message"));
    }

    /// <summary>
    /// Each row fails one condition and meets the other: map 10 while online, then map 12 while
    /// offline. The notice tells which of them kept the mine shut.
    /// </summary>
    [Theory]
    [InlineData(10, true, "Reach map 12 to unlock this.")]
    [InlineData(12, false, "This needs an internet connection.")]
    public void TheMineStaysShutBeforeMapTwelveAndOffline(int frontier, bool isOnline, string notice)
    {
        Campaign.Reach(frontier);
        Game.Providers.Reachability.IsReachable = isOnline;
        Arrive();
        Choose("GemMine");
        Assert.Equal(notice, Game.Read("Notice/Message"));
        Assert.False(Game.IsShown("GemMinePopup"));
    }

    /// <summary>
    /// Needs the video upgrade to be open, where the WatchVideo button is. Each round waits for an
    /// advert to be ready and then five seconds for it to end, so that one watch is counted before
    /// the next press.
    /// </summary>
    private void WatchVideos(int count)
    {
        for (int video = 0; video < count; video++)
        {
            Game.Until(() => PlatformSpecificServicesProvider.Services.Ad.IsOfferVideoAvailable);
            Choose("WatchVideo");
            Game.Wait(5f);
        }
    }

    /// <summary>
    /// Reaches map 12, where the mine unlocks, and arrives again, so it also serves after a restart
    /// or a clock change. Callers that come back have closed the popup or restarted the game first.
    /// </summary>
    private void OpenMine()
    {
        Campaign.Reach(12);
        Arrive();
        Choose("GemMine");
    }
}
