/*
 * Checks that what the game saves survives a restart, a damaged file and a process killed in
 * mid-save. Two tables drive the tests: Progress holds one lasting change for each store and
 * setting, and Rounds ties a value in each file to a round number. For the kill test,
 * KillWhileSaving starts this assembly again as a child process that runs SaveForEver, reads the
 * rounds it prints, and kills it. The test then launches the game on the same folder within its
 * own process and compares each file with the last printed round and the one after.
 */
using System.Diagnostics;
using Lanternhold.Content;
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

/// <summary>
/// A new store needs its name in Files, or the first-run test and SaveDamageTests both fail on the
/// extra file. A row in Progress brings it under the restart test, and a row in Rounds under the
/// kill test.
/// </summary>
public sealed class SaveFileTests
{
    /// <summary>The stores' files, each named without its ".dat".</summary>
    internal static readonly string[] Files =
    [
        "playerCurrencyInfor", "heroInfor", "heroPrepareInfor", "mapInfor", "themeInfor", "powerUpItemQuantity", "upgradeInfor",
        "tutorialInfor", "freeResourcesInfor", "offerInfor", "saleBundleInfor", "userProfile", "dailyTrialData", "dailyRewardData",
    ];

    private const string RoundKey = "kill_test_round";

    /// <summary>
    /// A whole number in each file that the kill test rewrites: every store through the writer thread, the preferences, and
    /// the runes, written at once. Each is set from the number of the round, and read back.
    /// </summary>
    private static (string File, Action<int> Write, Func<int> Read, Func<int, int> Expected)[] Rounds =>
    [
        ("mapInfor", _ => ReadWriteDataMap.Instance.IncreaseMapPlaycount(0), () => ReadWriteDataMap.Instance.GetCurrentPlayCount(0), round => round),
        ("playerCurrencyInfor", round => ReadWriteDataPlayerCurrency.Instance.ChangeGem(round - ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), false),
            () => ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), round => round),
        ("powerUpItemQuantity", round => ReadWriteDataPowerUpItem.Instance.Save(8, round), () => ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(8),
            round => round),
        ("freeResourcesInfor", round => ReadWriteDataFreeResources.Instance.SetCurrentAdRunePerDay(round),
            () => ReadWriteDataFreeResources.Instance.GetCurrentAdRunePerDay(), round => round),
        ("userProfile", round => ReadWriteDataUserProfile.Instance.RenameItemQuantityChange(round - ReadWriteDataUserProfile.Instance.GetRenameItemQuantity()),
            () => ReadWriteDataUserProfile.Instance.GetRenameItemQuantity(), round => round),
        ("themeInfor", round => ReadWriteDataTheme.Instance.SaveLastThemePlayed(round % ReadWriteDataTheme.Instance.GetTotalTheme()),
            () => ReadWriteDataTheme.Instance.GetLastThemeIDPlayed(), round => round % ReadWriteDataTheme.Instance.GetTotalTheme()),
        ("heroInfor", round => ReadWriteDataHero.Instance.AddExp(0, round - ReadWriteDataHero.Instance.GetCurrentHeroTotalExp(0)),
            () => ReadWriteDataHero.Instance.GetCurrentHeroTotalExp(0), round => round),
        ("tutorialInfor", round => ReadWriteDataTutorial.Instance.SetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_GO_TOURNAMENT, round % 2 == 1),
            () => ReadWriteDataTutorial.Instance.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_GO_TOURNAMENT) ? 1 : 0, round => round % 2),
        ("offerInfor", round => ReadWriteDataOffers.Instance.SetOfferStatus("key_offer_starter", round % 2 == 1),
            () => ReadWriteDataOffers.Instance.IsOfferProcessed("key_offer_starter") ? 1 : 0, round => round % 2),
        ("heroPrepareInfor", round => ReadWriteDataHeroPrepare.Instance.Save([round % HeroId.Count]), () => ReadWriteDataHeroPrepare.Instance.GetListHeroIDSaved()[0],
            round => round % HeroId.Count),
        ("upgradeInfor", round => ReadWriteDataGlobalUpgrade.Instance.Save(0, round % ReadWriteDataGlobalUpgrade.Tiers),
            () => ReadWriteDataGlobalUpgrade.Instance.GetCurrentUpgradeLevel(0), round => round % ReadWriteDataGlobalUpgrade.Tiers),
        ("dailyTrialData", round => ReadWriteDataDailyTrial.Instance.SetDoneMissionTier(0, round % 3),
            () => ReadWriteDataDailyTrial.Instance.GetDoneMissionTier(0), round => round % 3),
        ("preferences", round => Prefs.SetInt(RoundKey, round), () => Prefs.GetInt(RoundKey), round => round),
        ("savedata", round =>
        {
            // The round is carried by the amount of the first rune in the bag, and the whole bag
            // is then saved.
            var bag = ReadDataRune.Instance;
            if (bag.InventoryData.inventoryData.Count == 0)
            {
                // An empty bag has no rune to carry the number, so the first round adds one. Later
                // rounds find it and only change its amount.
                bag.AddEspecifcItem(Rarity.Common, ItemType.Ring);
            }

            bag.InventoryData.inventoryData[0].amount = round;
            RuneFile.SaveData(bag.InventoryData);
        }, () => ReadDataRune.Instance.InventoryData.inventoryData is [var rune, ..] ? rune.amount : 0, round => round),
    ];

    /// <summary>
    /// Rewrites a number in many files again and again, each from the number of the round, and prints the round once every
    /// file holds it. The writes of a round go to the writer thread while the next change is made.
    /// </summary>
    internal static void SaveForEver(string dataFolder)
    {
        using var application = Launch(dataFolder);
        // Rounds builds its table anew at each read, so the loop holds on to one.
        var rounds = Rounds;
        // The loop has no exit of its own: the parent process ends it with a kill.
        while (true)
        {
            // The map's play count is itself the round counter: its row in Rounds ignores the
            // number and adds one. A process started on a folder left at 12 therefore goes on with
            // 13. The number is taken before any write, so that every row gets the same one
            // although the count moves on.
            int round = ReadWriteDataMap.Instance.GetCurrentPlayCount(0) + 1;
            Array.ForEach(rounds, item => item.Write(round));
            // The preferences row only sets its value, so the save is asked for here.
            Prefs.Save();
            // The printed number is a promise to the parent that the round is on disk. Printed
            // before this wait, a kill could leave a file at round 11 when the parent has read 12
            // and accepts only 12 or 13.
            Storage.WaitForWrites();
            Console.WriteLine(round);
        }
    }

    /// <summary>Makes a change to every store, so that no file holds what a new one does.</summary>
    internal static void ChangeEveryStore() => Array.ForEach(Progress, item => item.Change());

    /// <summary>A change to every store, and how to read it back.</summary>
    private static (Action Change, Func<object> Read)[] Progress =>
    [
        (() => ReadWriteDataPlayerCurrency.Instance.ChangeStone(7, false),
            () => ReadWriteDataPlayerCurrency.Instance.GetCurrentStone()),
        (() => ReadWriteDataHero.Instance.IncreaseSkillLevel(2, 3), () => ReadWriteDataHero.Instance.GetSkillPoint(2, 3)),
        (() => ReadWriteDataHeroPrepare.Instance.Save([-1, 2]), () => ReadWriteDataHeroPrepare.Instance.GetListHeroIDSaved()[1]),
        (() => ReadWriteDataMap.Instance.SaveStarEarned(4, 2), () => ReadWriteDataMap.Instance.GetStarEarnedByMapMode(4, 0)),
        (() => ReadWriteDataTheme.Instance.SaveThemeUnlockData(1), () => ReadWriteDataTheme.Instance.GetThemeIDUnlocked()),
        (() => ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(8, 2),
            () => ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(8)),
        (() => ReadWriteDataGlobalUpgrade.Instance.Save(3, 0), () => ReadWriteDataGlobalUpgrade.Instance.GetCurrentUpgradeLevel(3)),
        (() => ReadWriteDataTutorial.Instance.SkipAllTutorials(),
            () => ReadWriteDataTutorial.Instance.GetTutorialStatus("TutorialToTournament")),
        (() => ReadWriteDataFreeResources.Instance.SetCurrentAdRunePerDay(1),
            () => ReadWriteDataFreeResources.Instance.GetCurrentAdRunePerDay()),
        (() => ReadWriteDataOffers.Instance.SetOfferStatus("key_offer_starter", true),
            () => ReadWriteDataOffers.Instance.IsOfferProcessed("key_offer_starter")),
        (() => ReadWriteDataSaleBundle.Instance.SetInitialDate(), () => ReadWriteDataSaleBundle.Instance.GetInitialDate()),
        (() => ReadWriteDataUserProfile.Instance.SetRegionCode("vn"), () => ReadWriteDataUserProfile.Instance.GetUserRegionCode()),
        (() => ReadWriteDataDailyTrial.Instance.SetDoneMissionTier(0, 1), () => ReadWriteDataDailyTrial.Instance.GetDoneMissionTier(0)),
        (() => ReadWriteDataDailyReward.Instance.SetReceiveBonusStatus(0), () => ReadWriteDataDailyReward.Instance.IsReceivedBonus(0)),
        (() => Config.Instance.Sound = false, () => Config.Instance.Sound),
    ];

    /// <summary>
    /// Each Read looks up its store's Instance when called, so the same rows read the first game
    /// and the restarted one. The values after the change are kept in the table's order and
    /// compared in that order.
    /// </summary>
    [Fact]
    public void AFirstRunMakesEveryFileAndARestartKeepsEveryChange()
    {
        using var game = new GameSession(playsLessons: true);
        // Stores are written on the writer thread, so without this wait the folder could be listed
        // before the last file is there.
        Storage.WaitForWrites();
        Assert.Equal(Files.Order(), Directory.GetFiles(game.DataFolder, "*.dat").Select(Path.GetFileNameWithoutExtension).Order());

        var progress = Progress;
        var changed = Array.ConvertAll(progress, item =>
        {
            object fresh = item.Read();
            item.Change();
            // A change that leaves the default in place would pass the comparison after the
            // restart even if nothing had been saved. Sound, for one, is set to false and so has
            // to start as true.
            Assert.NotEqual(fresh, item.Read());
            return item.Read();
        });

        game.Restart();

        Assert.Equal(changed, progress.Select(item => item.Read()));
        Assert.Equal(2, ReadWriteData.Instance.GetPlayCount());
    }

    /// <summary>
    /// The first two texts are not whole JSON. The last two parse, but list hero 2 as owned with
    /// null or no entries in listHeroesData, and must be set aside just the same.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"listHeroesData\":{\"0\":{\"lev")]
    [InlineData("{\"listHeroesData\":null,\"listHeroOwned\":[2]}")]
    [InlineData("{\"listHeroesData\":{},\"listHeroOwned\":[2]}")]
    public void AnUnreadableFileIsSetAsideAndOnlyItsStoreStartsAfresh(string damaged)
    {
        using var game = new GameSession();
        // Both changes differ from a fresh game: the lost hero shows that the damaged store
        // started afresh, and the 40 gems show that its neighbour did not.
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Bulwark);
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(40, false);
        string path = Path.Join(game.DataFolder, "heroInfor.dat");

        game.Restart(prepare: _ => File.WriteAllText(path, damaged));

        Assert.Equal([HeroId.Shieldbearer], ReadWriteDataHero.Instance.GetListHeroIDOwned());
        Assert.Equal(40, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable"));
        Assert.Contains(game.App.Log.Problems, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("heroInfor"));
    }

    /// <summary>
    /// The saving process is killed at a random moment, 200 times; each start after it finds in every file the last round
    /// or the one after, and nothing set aside.
    /// </summary>
    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldRecordOrTheNew()
    {
        // Shared out among 8 lanes, this makes 25 kills in each.
        const int Kills = 200;
        const int Lanes = 8;
        const int LongestWaitMs = 40;
        // The lanes add to these collections at the same time, so they are concurrent ones, and
        // they are asserted on only when every lane is done.
        var faults = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var cutShort = new System.Collections.Concurrent.ConcurrentDictionary<string, int>();
        int killsInASave = 0;
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
        {
            // One folder serves all the kills of a lane, so each saving process goes on from what
            // the last kill left behind.
            using var folder = new ScratchFolder();
            // Seeding with the lane's number repeats the same waits in each run, though where in a
            // save the kill lands still varies.
            var random = new Random(lane);
            for (int kill = 0; kill < Kills / Lanes; kill++)
            {
                int lastSaved = KillWhileSaving(folder.Path, random.Next(LongestWaitMs));
                // Listed before the launch, to see the folder as the kill left it.
                string[] halfWritten = Directory.GetFiles(folder.Path, "*.tmp");
                foreach (string written in halfWritten)
                {
                    // Counted under the name up to the first dot, so that it matches one file of
                    // the game whatever endings follow.
                    cutShort.AddOrUpdate(Path.GetFileName(written).Split('.')[0], 1, (_, count) => count + 1);
                }

                using var application = Launch(folder.Path);
                // Each file is judged by itself, as a kill may fall between two of them. With 41
                // as the last printed round, the gems may be 41 or 42, and the daily trial's tier
                // 41 % 3 = 2 or 42 % 3 = 0.
                var found = Array.ConvertAll(Rounds, item => (item.File, Value: item.Read(), Old: item.Expected(lastSaved), New: item.Expected(lastSaved + 1)));
                if (Array.Exists(found, item => item.Value != item.Old && item.Value != item.New) || application.Log.Problems.Count > 0
                    || Directory.GetFiles(folder.Path, "*.unreadable*").Length > 0)
                {
                    faults.Enqueue($"lane {lane} kill {kill}: saved {lastSaved}, found "
                        + string.Join(' ', found.Select(item => $"{item.File}={item.Value}")) + "; "
                        + string.Join("; ", application.Log.Problems.Select(entry => entry.Message)));
                }

                // A leftover .tmp file, or any file already at the next round, shows that the kill
                // came during a round of saves and not between two.
                if (halfWritten.Length > 0 || Array.Exists(found, item => item.Value != item.Old))
                {
                    Interlocked.Increment(ref killsInASave);
                }
            }
        });

        Assert.True(faults.IsEmpty, string.Join('\n', faults));

        // Many kills came in the middle of a round of saves, and they caught many of the files half written. Which ones is
        // chance: the smaller files are written in a moment.
        string caught = string.Join(", ", cutShort.Select(pair => $"{pair.Key} {pair.Value}"));
        // Guards against a test that passes because its kills all missed: more than 50 of the 200
        // must hit a save, and with 14 rows in Rounds at least 8 different files must be caught
        // half written.
        Assert.True(killsInASave > Kills / 4 && cutShort.Count > Rounds.Length / 2, $"{killsInASave} kills in a save; half written: {caught}.");
    }

    /// <summary>
    /// The saving process and the check after a kill both start here, and so with the same options.
    /// The caller disposes the game.
    /// </summary>
    private static Application Launch(string dataFolder)
    {
        var application = LanternholdGame.Start(new GameOptions { DataFolder = dataFolder, UseTestServices = true });
        application.Step();
        return application;
    }

    /// <summary>Starts the saving process, and kills it a while after its first saved round; the last round that it printed.</summary>
    private static int KillWhileSaving(string dataFolder, int afterMilliseconds)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The host runs this test assembly, and its Program is handed the method's name and the
        // folder.
        string[] arguments = [typeof(Program).Assembly.Location, nameof(SaveForEver), dataFolder];
        using var process = Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true })!;
        // Blocks until one round is wholly saved, so the kill cannot come during start-up and each
        // file has an old record to fall back on. It is null if the process ends without printing.
        string? first = process.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        process.Kill();
        var printed = new List<string>([first ?? throw new InvalidOperationException("The saving process ended before its first save.")]);
        // Rounds printed during the sleep are still waiting in the pipe. Without reading on to its
        // end, the last saved round would come out too low and sound files would seem to be ahead.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            printed.Add(line);
        }

        // The process must be gone before the caller opens the same folder.
        process.WaitForExit();

        // A line cut off by the kill is not a saved round.
        return printed.Where(line => int.TryParse(line, out _)).Select(int.Parse).Last();
    }
}
