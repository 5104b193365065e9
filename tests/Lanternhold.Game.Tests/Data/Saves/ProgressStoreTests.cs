/*
 * Checks that the progress stores keep their values in range and carry them over a restart, an old
 * save, a damaged file or a restore from a backup. Each test has a GameSession of its own and
 * changes progress through the stores, or edits a .dat file with Rewrite in the prepare step of a
 * restart, so that the next launch loads the edit. It then reads the getters, the file itself or
 * the log of problems. The short properties look up Instance at each use instead of holding a
 * store across a restart.
 */
using System.Text.Json.Nodes;
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class ProgressStoreTests : IDisposable
{
    private readonly GameSession game = new();

    private static ReadWriteDataPlayerCurrency Currency => ReadWriteDataPlayerCurrency.Instance;

    private static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    private static ReadWriteDataMap Maps => ReadWriteDataMap.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SpendingGemsFeedsTheQuestsAndAnAnnouncedChangeRefreshesEveryCounter()
    {
        List<string> heard = [];
        GameEventCenter.Instance.Subscribe(
            GameEventType.EventUseGem, new EventTriggerSubscriberData(-1, spent => heard.Add($"spent {spent.addedQuantity}")));
        Currency.OnGemChangeEvent += () => heard.Add("gems");
        Currency.OnKeyChangeEvent += () => heard.Add("keys");

        // The flag asks for the announcement, and one announced change of gems rings the key
        // counter too. The second call is silent, but as it spends gems it tells the quests, with
        // the amount as a positive 50.
        Currency.ChangeGem(80, true);
        Currency.ChangeGem(-50, false);

        Assert.Equal(["gems", "keys", "spent 50"], heard);
        Assert.Equal(30, Currency.GetCurrentGem());
    }

    [Fact]
    public void AFullPurseAndBagStayFullRatherThanTurningOverBelowZeroAndBeingLost()
    {
        Currency.ChangeGem(int.MaxValue, false);
        // In plain int arithmetic this sum would turn over to -2147483149. It must stop at the top
        // instead, and the restart shows that the full value can also be loaded again.
        Currency.ChangeGem(500, false);
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(0, int.MaxValue);
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(0, 3);

        game.Restart();

        Assert.Equal((int.MaxValue, int.MaxValue), (Currency.GetCurrentGem(), ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(0)));
    }

    [Fact]
    public void ACountAtItsLargestStaysThereRatherThanTurningOverAndLosingItsFile()
    {
        (string File, string[] Path)[] counts =
        [
            ("mapInfor", ["listMapsData", "0", "playCount"]), ("mapInfor", ["listMapsData", "0", "playCount_victory"]),
            ("mapInfor", ["listMapsData", "0", "playCount_defeat"]), ("userProfile", ["renameCount"]), ("userProfile", ["renameItemQuantity"]),
            ("dailyTrialData", ["listDailyTrialData", "0", "playCount"]),
        ];
        // Puts the six counts at the top of their range in the files before the game loads them,
        // so that the calls below have no room left to count.
        game.Restart(prepare: session => Array.ForEach(counts, count => Rewrite(session, count.File, record => Field(record, count.Path).ReplaceWith(int.MaxValue))));

        Maps.IncreaseMapPlaycount(0);
        Maps.IncreaseMapPlaycount(0, BattleStatus.Victory);
        Maps.IncreaseMapPlaycount(0, BattleStatus.Defeat);
        ReadWriteDataUserProfile.Instance.IncreaseRenameCount();
        ReadWriteDataUserProfile.Instance.RenameItemQuantityChange(1);
        ReadWriteDataDailyTrial.Instance.IncreasePlayCount(0);
        game.Restart();
        // The files are read straight from the disk below, so pending writes must be finished
        // first.
        Storage.WaitForWrites();

        // A record that had been mended or given up at launch would show up here.
        Assert.Empty(game.App.Log.Problems);
        Assert.All(counts, count => Assert.Equal(int.MaxValue, (int)Field(Read(game, count.File), count.Path)));
    }

    /// <summary>
    /// Reads what is on the disk, not what a store holds in memory. The name comes without its
    /// ending, and a missing file throws.
    /// </summary>
    private static JsonNode Read(GameSession session, string file) => JsonNode.Parse(File.ReadAllText(Path.Join(session.DataFolder, file + ".dat")))!;

    /// <summary>
    /// Callers run it in the prepare step of a restart.
    /// </summary>
    private static void Rewrite(GameSession session, string file, Action<JsonNode> change)
    {
        var record = Read(session, file);
        change(record);
        File.WriteAllText(Path.Join(session.DataFolder, file + ".dat"), record.ToJsonString());
    }

    /// <summary>
    /// Walks down one key at a time: listMapsData, 0, playCount gives
    /// record["listMapsData"]["0"]["playCount"]. The 0 is a property name, not an index, since the
    /// maps are stored by id in an object.
    /// </summary>
    private static JsonNode Field(JsonNode record, string[] path) => path.Aggregate(record, (node, key) => node[key]!);

    /// <summary>
    /// The rows stand on both sides of a threshold: 29 points are still level 0 with the next at
    /// 30, and 30 points are level 1. At level 7 no threshold is left, and the next one reads 0.
    /// </summary>
    [Theory]
    [InlineData(29, 0, 30, 0, 0)]
    [InlineData(30, 1, 100, 10, 0)]
    [InlineData(3999, 6, 4000, 30, 0)]
    [InlineData(4000, 7, 0, 40, 20)]
    public void VipPointsGiveALevelAndItsBonuses(int points, int level, int nextAt, int heroDiscount, int runeDiscount)
    {
        Currency.ChangeVipPoints(points, false);

        Assert.Equal((level, nextAt), (Currency.GetNumberVip(), Currency.GetVipPointsNext()));
        Assert.Equal((heroDiscount, runeDiscount), (Currency.GetVipGemToUpdateHero(9), Currency.GetVipGemToOpenRunes(0)));
        // These two hold in every row, so they do not depend on the points. Even at level 7, where
        // rune 0 has a bonus of 20, rune 8 has none.
        Assert.Equal((20, 0), (Currency.GetVipGemDailyTrial(2), Currency.GetVipGemToOpenRunes(8)));
    }

    [Fact]
    public void ThereAre9999DistinctGiftCodesOfFiveCharacters()
    {
        string[] codes = Currency.giftcodes.Split(", ");

        Assert.Equal(9999, codes.Distinct().Count());
        // Two codes run together, or one with a stray space, would fail the pattern.
        Assert.All(codes, code => Assert.Matches("^[A-Za-z0-9]{5}$", code));
    }

    [Fact]
    public void ExperienceRaisesLevelsUpToTheTopAndTheTrialLendsThemAll()
    {
        const int Hero = HeroId.Shieldbearer;
        // The total experience at which a level, counted from 0, ends. One point past the end of
        // level 1 therefore makes level 2 with 1 point in it.
        int Threshold(int level) => HeroParameter.Instance.GetEXPForCurrentLevel(Hero, level);

        Heroes.AddExp(Hero, Threshold(1) + 1);
        Assert.Equal((2, 1), (Heroes.GetCurrentHeroLevel(Hero), Heroes.GetCurrentExp(Hero)));

        // The number is how many levels to climb, not the level to reach: from 2 the hero goes to
        // 4. His total becomes the end of level 3, and the odd point is gone.
        Heroes.LevelUpTo(Hero, 2);
        Assert.Equal((4, Threshold(3)), (Heroes.GetCurrentHeroLevel(Hero), Heroes.GetCurrentHeroTotalExp(Hero)));

        ModeManager.Instance.gameMode = GameMode.DailyTrialMode;
        // In the trial every hero reads as level 9 with his pet, but the saved total stays as it
        // was: the 500 points are not added.
        Heroes.AddExp(Hero, 500);
        Assert.Equal((9, Threshold(3)), (Heroes.GetCurrentHeroLevel(Hero), Heroes.GetCurrentHeroTotalExp(Hero)));
        Assert.True(Heroes.IsPetUnlocked(Hero));

        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        // Far more than is needed, so the total must stop at the end of level 9.
        Heroes.AddExp(Hero, 2 * Threshold(9));
        Assert.Equal((9, Threshold(9)), (Heroes.GetCurrentHeroLevel(Hero), Heroes.GetCurrentHeroTotalExp(Hero)));
    }

    [Fact]
    public void StarsGoToTheBattleLevelPlayedAndTheFrontierMovesOnce()
    {
        Campaign.Win(0, BattleLevel.Easy, stars: 2);
        Campaign.Win(0, BattleLevel.Normal, stars: 1);
        Campaign.Win(0, BattleLevel.Easy, stars: 3);

        // On Easy the later 3 stars replace the 2, and Normal keeps its own 1.
        Assert.Equal([3, 1, 0], Enumerable.Range(0, 3).Select(mode => Maps.GetStarEarnedByMapMode(0, mode)));
        // Three wins on one map open only map 1, and the repeated Easy win does not add to the
        // mode result of 2. The purse holds 3 stars, not the 6 of all wins together.
        Assert.Equal((1, 2, 3, 0), (Maps.GetMapIDUnlocked(), Maps.GetMapModeResult(0), Currency.GetCurrentStar(), Maps.GetMapIDPassed()));
    }

    [Fact]
    public void ASaveOfTwelveMapsIsMigratedOnceAndCanBePlayedToTheEnd()
    {
        // The old record has twelve maps, 0 to 11, and sets nothing else; the frontier of 12 has
        // to come from them.
        var old = new MapSerializeData { listMapsData = Enumerable.Range(0, 12).ToDictionary(id => id, _ => new MapData()) };
        game.Restart(prepare: _ => Storage.Save("/mapInfor.dat", old));
        Assert.Equal(12, Maps.GetMapIDUnlocked());

        Campaign.Win(12);
        // Map 20 lies past the frontier, so winning it saves its stars but leaves the frontier at
        // 13. If the migration ran again at the restart, the frontier would not stay there.
        Campaign.Win(20);
        game.Restart();

        Assert.Equal((13, 3), (Maps.GetMapIDUnlocked(), Maps.GetStarEarnedByMapMode(20, 0)));
    }

    [Fact]
    public void ARestoreTakesWhatTheBackupHoldsAndFillsInTheRest()
    {
        // Progress made before the restore. Each value either gives way to the backup or outlives
        // it, and the asserts below tell which.
        Heroes.UnlockHero(HeroId.Stormbow);
        Campaign.Win(6);
        ReadWriteDataGlobalUpgrade.Instance.Save(0, 3);
        ReadWriteDataPowerUpItem.Instance.Save(5, 9);
        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        ReadWriteDataUserProfile.Instance.SetUserName("Wren");

        Heroes.RestoreDataFromCloud(new() { listHeroData = [new() { id = 5, level = 4, isOwned = true, skillUpgraded = [2, 1] }] });
        Maps.RestoreDataFromCloud(new() { mapIDUnlocked = 1, listDataMap = [new() { listLevelStarsData = [new() { modePassed = 1 }] }] });
        ReadWriteDataGlobalUpgrade.Instance.RestoreDataFromCloud(
            new() { listUpgradedTower = [new() { towerID = 2, towerUpgradedLevel = 1 }] });
        ReadWriteDataPowerUpItem.Instance.RestoreDataFromCloud(new() { listDataPowerupItems = [new() { itemID = 7, quantity = 4 }] });
        ReadWriteDataTutorial.Instance.RestoreDataFromCloud(new() { ListTutorialData = new() { ["TutorialBuildtowerPassed"] = true } });
        ReadWriteDataSaleBundle.Instance.RestoreDataFromCloud(
            new() { ListSaleBundleData = [new() { bundleID = "other", isBought = true }] });
        ReadWriteDataFreeResources.Instance.RestoreDataFromCloud(new() { currentAdRunePerDay = 2 });
        ReadWriteDataUserProfile.Instance.RestoreDataFromCloud(new() { userName = "Other", league = 3 });
        game.Restart();

        // Hero 5 joins the heroes owned before.
        Assert.Equal([2, 1, 5], Heroes.GetListHeroIDOwned());
        // The backup names two skills, at 2 and 1, which makes 3 points used.
        Assert.Equal((4, 3), (Heroes.GetCurrentHeroLevel(5), Heroes.GetUsedSkillPoint(5)));
        // The backup lists a single map, so map 6 keeps the 3 stars won here.
        Assert.Equal((1, 1, 3), (Maps.GetMapIDUnlocked(), Maps.GetModeActive(0, 0), Maps.GetStarEarnedByMap(6)));
        // Upgrades go by towerID. Tower 0, saved at 3 above but absent from the backup, falls back
        // to -1.
        Assert.Equal([-1, -1, 1, -1], Enumerable.Range(0, 4).Select(ReadWriteDataGlobalUpgrade.Instance.GetCurrentUpgradeLevel));
        // Items go by their place in the list: the only entry lands on item 0, although its itemID
        // is 7. The 9 of item 5 are gone.
        Assert.Equal([4, 0, 0, 0, 0, 0, 0, 0, 0], Enumerable.Range(0, 9).Select(ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity));
        Assert.Equal(4, ReadWriteDataTutorial.allTutorialKeys.Count(ReadWriteDataTutorial.Instance.GetTutorialStatus));
        Assert.Equal(1, ReadWriteDataSaleBundle.Instance.GetCurrentSpecialPackIndex());
        Assert.Equal(2, ReadWriteDataFreeResources.Instance.GetCurrentAdRunePerDay());
        // The name chosen here stays, while the league comes from the backup.
        Assert.Equal(("Wren", 3), (ReadWriteDataUserProfile.Instance.GetUserName(), ReadWriteDataUserProfile.Instance.GetLeagueValue()));
    }

    [Fact]
    public void AFrontierPastTheLastMapStopsThereUnlessTheLastMapWasWon()
    {
        // Wins maps 0 to 4 with 3 stars each, hence the 15 stars and the last passed map of 4
        // below.
        Campaign.Reach(5);
        game.Restart(prepare: session => Rewrite(session, "mapInfor", record => record["mapIDUnlocked"] = 500));

        Assert.Equal(ReadWriteDataMap.currentMapIDMax, Maps.GetMapIDUnlocked());
        Assert.Equal((4, 15), (Maps.GetMapIDPassed(), Maps.GetTotalStarEarned()));
        Assert.Contains(game.App.Log.Problems, entry => entry.Message.Contains("mapIDUnlocked was 500 and is now 28", StringComparison.Ordinal));
        // The mended value is written back to the file, not only held in memory.
        Assert.Equal(28, (int)Read(game, "mapInfor")["mapIDUnlocked"]!);

        // Winning the last map is what opens the way past it, as a battle would.
        Campaign.Win(ReadWriteDataMap.currentMapIDMax);
        // The same 500 now comes down to one past the last map, because that map has been won.
        game.Restart(prepare: session => Rewrite(session, "mapInfor", record => record["mapIDUnlocked"] = 500));
        Assert.Equal(ReadWriteDataMap.currentMapIDMax + 1, Maps.GetMapIDUnlocked());
    }

    /// <summary>
    /// A hero's level and experience as the file holds them, by the ends of the levels (-1 for the start of the first), and as
    /// they must read after a launch: the level in range, and the experience within it.
    /// </summary>
    [Theory]
    [InlineData(40, -1, 0, 9, 8, 0)]
    [InlineData(40, 9, 500, 9, 9, 0)]
    [InlineData(-2, 5, 0, 0, -1, 0)]
    [InlineData(3, -1, 0, 3, 2, 0)]
    [InlineData(3, 7, 0, 3, 2, 0)]
    [InlineData(3, 2, 5, 3, 2, 5)]
    [InlineData(9, 8, 10, 9, 8, 10)]
    public void AHerosExperienceIsKeptWithinTheLevelTheFileLeavesItAt(int level, int expAt, int expOver, int mendedLevel, int mendedAt, int mendedOver)
    {
        const int Hero = HeroId.Stormbow;
        int[] ends = [.. Enumerable.Range(0, ReadWriteDataHero.TopLevelAsShown).Select(end => HeroParameter.Instance.GetEXPForCurrentLevel(Hero, end))];
        // Turns a row's pair into total experience: -1 and 0 give 0, while 9 and 500 give the end
        // of level 9 plus 500.
        int Exp(int end, int over) => (end < 0 ? 0 : ends[end]) + over;
        game.Restart(prepare: session => Rewrite(session, "heroInfor", record =>
        {
            record["listHeroesData"]![$"{Hero}"]!["level"] = level;
            record["listHeroesData"]![$"{Hero}"]!["totalExp"] = Exp(expAt, expOver);
        }));

        // False for the last two rows only, which are in range as they stand, so the log must stay
        // silent about them. A level 3 with the experience of level 7 keeps the level and goes
        // back to the end of level 2, where level 3 starts.
        bool isMended = (level, Exp(expAt, expOver)) != (mendedLevel, Exp(mendedAt, mendedOver));
        Assert.Equal((mendedLevel, Exp(mendedAt, mendedOver)), (Heroes.GetCurrentHeroLevel(Hero), Heroes.GetCurrentHeroTotalExp(Hero)));
        Assert.Equal(isMended, game.App.Log.Problems.Any(entry => entry.Message.Contains("heroInfor.dat held values out of range", StringComparison.Ordinal)));

        // The bar starts within the level, and a little more experience does not raise it.
        Assert.InRange(Heroes.GetCurrentExp(Hero), 0, HeroParameter.Instance.GetEXPForNextLevel(Hero, mendedLevel));
        Heroes.AddExp(Hero, 1);
        Assert.Equal(mendedLevel, Heroes.GetCurrentHeroLevel(Hero));
    }

    [Fact]
    public void ALevelBroughtIntoRangeHandsBackTheSkillsItCannotPayForAndAHeroOwnedTwiceCountsOnce()
    {
        Heroes.UnlockHero(HeroId.Stormbow);
        game.Restart(prepare: session => Rewrite(session, "heroInfor", record =>
        {
            record["listHeroesData"]![$"{HeroId.Stormbow}"]!["level"] = -3;
            record["listHeroesData"]![$"{HeroId.Stormbow}"]!["skillPoints"] = new JsonArray(3, 3, 2, 0);
            record["listHeroOwned"] = new JsonArray(HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Shieldbearer);
        }));

        // Level -3 becomes 0, which pays for a single skill point. Of the 8 points in the file 1
        // stays used and none is left to spend.
        Assert.Equal((0, 1, 0), (Heroes.GetCurrentHeroLevel(HeroId.Stormbow), Heroes.GetUsedSkillPoint(HeroId.Stormbow), Heroes.GetCurrentSkillPoint(HeroId.Stormbow)));
        // The first mention keeps its place in the list. The 2 in the message is the id of the
        // hero named twice.
        Assert.Equal([HeroId.Shieldbearer, HeroId.Stormbow], Heroes.GetListHeroIDOwned());
        Assert.Contains(game.App.Log.Problems, entry => entry.Message.Contains("listHeroOwned named 2 more than once", StringComparison.Ordinal));
    }

    [Fact]
    public void TheProfileFollowsATournamentPromotion()
    {
        // The event is raised without a tier, so the new one must already stand here when it is
        // triggered.
        GameTools.tourUserSelfInfo = new TourUserSelfInfo(0, curtier: 2, 0, 0, 0, "Wren", 0, 0, 3, "gb", false);

        GameEventCenter.Instance.Trigger(GameEventType.OnTournamentTierUp);

        Assert.Equal(2, ReadWriteDataUserProfile.Instance.GetLeagueValue());
    }
}
