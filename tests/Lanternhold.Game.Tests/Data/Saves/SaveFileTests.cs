using System.Diagnostics;
using Lanternhold.Content;
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class SaveFileTests
{
    private static readonly string[] Files =
    [
        "playerCurrencyInfor", "heroInfor", "heroPrepareInfor", "mapInfor", "themeInfor", "powerUpItemQuantity", "upgradeInfor",
        "tutorialInfor", "freeResourcesInfor", "offerInfor", "saleBundleInfor", "userProfile", "dailyTrialData", "dailyRewardData",
    ];

    /// <summary>Rewrites the largest save again and again, printing each count once it is saved.</summary>
    internal static void SaveForEver(string dataFolder)
    {
        using var application = Launch(dataFolder);
        while (true)
        {
            ReadWriteDataMap.Instance.IncreaseMapPlaycount(0);
            Console.WriteLine(ReadWriteDataMap.Instance.GetCurrentPlayCount(0));
        }
    }

    [Fact]
    public void AFirstRunMakesEveryFileAndARestartKeepsEveryChange()
    {
        using var game = new GameSession(playsLessons: true);
        Assert.Equal(Files.Order(), Directory.GetFiles(game.DataFolder, "*.dat").Select(Path.GetFileNameWithoutExtension).Order());

        (Action Change, Func<object> Read)[] progress =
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
        var changed = Array.ConvertAll(progress, item =>
        {
            object fresh = item.Read();
            item.Change();
            Assert.NotEqual(fresh, item.Read());
            return item.Read();
        });

        game.Restart();

        Assert.Equal(changed, progress.Select(item => item.Read()));
        Assert.Equal(2, ReadWriteData.Instance.GetPlayCount());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"listHeroesData\":{\"0\":{\"lev")]
    [InlineData("{\"listHeroesData\":null,\"listHeroOwned\":[2]}")]
    [InlineData("{\"listHeroesData\":{},\"listHeroOwned\":[2]}")]
    public void AnUnreadableFileIsSetAsideAndOnlyItsStoreStartsAfresh(string damaged)
    {
        using var game = new GameSession();
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Bulwark);
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(40, false);
        string path = Path.Join(game.DataFolder, "heroInfor.dat");

        game.Restart(prepare: _ => File.WriteAllText(path, damaged));

        Assert.Equal([HeroId.Shieldbearer], ReadWriteDataHero.Instance.GetListHeroIDOwned());
        Assert.Equal(40, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        Assert.Equal(damaged, File.ReadAllText(path + ".unreadable"));
        Assert.Contains(game.App.Log.Problems, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("heroInfor"));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldRecordOrTheNew()
    {
        using var folder = new ScratchFolder();
        for (int round = 0; round < 4; round++)
        {
            int lastSaved = KillWhileSaving(folder.Path, afterSaves: 5 + round);

            using var application = Launch(folder.Path);
            Assert.InRange(ReadWriteDataMap.Instance.GetCurrentPlayCount(0), lastSaved, lastSaved + 1);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.unreadable*"));
        }
    }

    private static Application Launch(string dataFolder)
    {
        var application = LanternholdGame.Start(new GameOptions { DataFolder = dataFolder, UseTestServices = true });
        application.Step();
        return application;
    }

    private static int KillWhileSaving(string dataFolder, int afterSaves)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(Program).Assembly.Location, nameof(SaveForEver), dataFolder];
        using var process = Process.Start(new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true })!;
        var counts = new List<int>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            counts.Add(int.Parse(line));
            if (counts.Count == afterSaves)
            {
                process.Kill();
            }
        }

        process.WaitForExit();
        Assert.True(counts.Count >= afterSaves, "The saving process ended by itself.");
        return counts[^1];
    }
}
