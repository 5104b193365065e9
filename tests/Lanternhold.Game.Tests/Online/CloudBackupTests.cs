/*
 * Plays the profile screen's sign-in, backup and restore against local accounts and a local cloud
 * database, and checks the notices and the saved data. Most tests arrive on the world map, press
 * buttons by name, and then read the popup's text or the ReadWriteData singletons. To reach states
 * that no button gives, they set a service's Condition, change the database as its back end, or
 * restart the game with a prepared cloud file. The saves, the accounts and the cloud belong to the
 * running game session, so the order of steps within a test matters.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lanternhold.Tests;

/// <summary>Signing in, backing up and restoring by the profile's buttons, on the local accounts and cloud database.</summary>
public sealed class CloudBackupTests : WorldMapTest
{
    private static ReadWriteDataUserProfile Profile => ReadWriteDataUserProfile.Instance;

    private static IUserProfile SignIn => PlatformSpecificServicesProvider.Services.UserProfile!;

    private static string NoBackup => GameTools.GetLocalization("PROFILE_NO_BACKUP");

    /// <summary>
    /// A closed popup gives an empty text, so a message left over from an earlier popup cannot
    /// satisfy a check.
    /// </summary>
    private static string Notice => LifetimeCanvas.Instance.NotifyPopupController.isOpen ? LifetimeCanvas.Instance.NotifyPopupController.notiText.Text : "";

    /// <summary>
    /// Progress is made and backed up, the local saves are dropped, and the same account then
    /// brings everything back from the cloud.
    /// </summary>
    [Fact]
    public void ProgressBackedUpComesBackOnAComputerWithoutSaves()
    {
        MakeProgress();
        Arrive();
        Choose("Profile");
        Assert.Equal("", Game.Read("UserId"));
        Assert.Equal(NoBackup, Game.Read("BackupTime"));
        Choose("SocialSignIn", "NewAccount");
        string uid = Profile.GetUserID();
        Assert.NotEmpty(uid);
        Assert.Equal(uid, Game.Read("UserId"));

        BackUp();
        Assert.Contains("backed up", Notice);
        string backedUpAt = Profile.GetLastTimeBackup();
        Assert.Equal(backedUpAt, Game.Read("BackupTime"));

        // Only the saves are lost here. The accounts and the cloud outlast the restart, which is
        // why Account0 can be chosen below and leads to the same user ID.
        Game.Restart(losesSaves: true);

        // A new computer would coach the first map first; the restore brings the lessons passed back anyway.
        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        Arrive();
        // Map 0 proves that the local progress is really gone; without this check the values
        // further down could be leftovers rather than restored data.
        Assert.Equal(0, ReadWriteDataMap.Instance.GetMapIDUnlocked());
        Choose("Profile", "SocialSignIn", "Account0");
        Assert.Equal(uid, Profile.GetUserID());
        Choose("Restore", "Confirm");
        Assert.Contains("restored", Notice);
        // A restore leads back to the main menu, so the test waits for both the scene and its
        // manager before it reads the data.
        Game.Until(() => Scenes.CurrentName == GameApplication.MainMenuSceneName && Find.First<MainMenu.MainMenuManager>() != null);

        // These are the values set by MakeProgress and have to change together with it.
        Assert.Equal(5, ReadWriteDataMap.Instance.GetMapIDUnlocked());
        Assert.Equal(777, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        Assert.Equal(4, ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(2));
        Assert.Equal("Quillon", Profile.GetUserName());
        Assert.Contains(3, ReadWriteDataHero.Instance.GetListHeroIDOwned());
        // The copy was taken a moment before the backup was known to be done.
        var restoredAt = DateTime.Parse(Profile.GetLastTimeBackup(), CultureInfo.InvariantCulture);
        Assert.InRange(DateTime.Parse(backedUpAt, CultureInfo.InvariantCulture) - restoredAt, TimeSpan.Zero, TimeSpan.FromSeconds(2));
    }

    /// <summary>A scripted run shows what the last run on its seed showed, as the screens tool's pictures must; the game's own ids stay unguessable.</summary>
    [Fact]
    public void ARunOnTheSameSeedMakesTheSamePlayerIdAndTheGameItselfNeverRepeatsOne()
    {
        // This drives the session it is given by that session's own methods, because the test has
        // up to two sessions alive at once.
        static string FirstPlayerId(GameSession game)
        {
            // Singletons such as ServerTime are reached through static properties, so the session
            // has to be made current before they are read.
            game.App.MakeCurrent();
            game.Until(() => ServerTime.Instance.dateReceived);
            game.GoTo(SceneName.WorldMap);
            game.Wait(1f);
            foreach (string button in new[] { "Profile", "SocialSignIn", "NewAccount" })
            {
                game.Click(button);
                game.Wait(0.7f);
            }

            return game.Read("UserId");
        }

        string first = FirstPlayerId(Game);
        using (var again = new GameSession())
        {
            Assert.Equal(first, FirstPlayerId(again));
        }

        using (var other = new GameSession(seed: 2))
        {
            Assert.NotEqual(first, FirstPlayerId(other));
        }

        // The two other sessions were current in the meantime, so the test's own game is put back
        // before anything else is made.
        Game.App.MakeCurrent();
        // These providers are given no seed, so two fresh ones must not produce the same ID.
        var (one, two) = (new LocalProviders().Accounts, new LocalProviders().Accounts);
        Assert.NotEqual(one.NewId(28), two.NewId(28));
    }

    [Fact]
    public void BeforeTheFirstSignInThePlayerIdIsBlankAndTheProfileAndCopyingItSayToSignIn()
    {
        Arrive();
        // A known text is put on the clipboard first, so the test can tell that a refused copy
        // leaves it alone.
        Input.Clipboard = "kept";
        Choose("Profile", "Copy");

        Assert.Equal("", Game.Read("UserId"));
        Assert.True(Game.IsShown("NoUserId") && !Game.IsShown("IdCaption"), "The empty place of the ID should say how to get one.");
        Assert.Equal("kept", Input.Clipboard);
        Assert.Equal(GameTools.GetLocalization("COPY_USERID_NOT_SUCCESS"), LifetimeCanvas.Instance.ToastPopupController.text.Text);

        // Signing in swaps the note for the ID and its caption, and the same button now copies the
        // ID.
        Choose("SocialSignIn", "NewAccount", "Copy");
        Assert.Equal(Profile.GetUserID(), Input.Clipboard);
        Assert.True(!Game.IsShown("NoUserId") && Game.IsShown("IdCaption"), "The ID and its caption should take the note's place.");
    }

    /// <summary>
    /// The states in which a starting game may find its cloud file; every one except Empty is
    /// expected to be set aside.
    /// </summary>
    public enum CloudDamage
    {
        /// <summary>No bytes at all: a database not yet begun, which the cloud starts in as it is.</summary>
        Empty,
        /// <summary>
        /// 4096 bytes of a fixed pattern that starts 13, 180, 91, so there is no database header to
        /// recognise.
        /// </summary>
        Garbage,
        /// <summary>
        /// A directory stands where the file should be.
        /// </summary>
        Folder,

        /// <summary>A database of many pages with only its first half left.</summary>
        CutShort,

        /// <summary>A database whose header and schema are whole, its second half overwritten.</summary>
        DamagedInside,
    }

    [Theory]
    [InlineData(CloudDamage.Empty)]
    [InlineData(CloudDamage.Garbage)]
    [InlineData(CloudDamage.Folder)]
    [InlineData(CloudDamage.CutShort)]
    [InlineData(CloudDamage.DamagedInside)]
    public void ACloudFileThatIsNoDatabaseIsSetAsideAndSigningInStartsAfresh(CloudDamage damage)
    {
        Game.Restart(prepare: session =>
        {
            // The whole folder is emptied first, so that no side file of the earlier database is
            // left next to the damaged one.
            Array.ForEach(Directory.GetFiles(Path.GetDirectoryName(session.CloudPath)!), File.Delete);
            switch (damage)
            {
                case CloudDamage.Folder:
                    Directory.CreateDirectory(session.CloudPath);
                    break;
                case CloudDamage.Empty:
                    File.WriteAllBytes(session.CloudPath, []);
                    break;
                case CloudDamage.Garbage:
                    File.WriteAllBytes(session.CloudPath, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 167 + 13))]);
                    break;
                // CutShort and DamagedInside both begin as a real database and differ only in what
                // happens to its second half.
                default:
                    DamageDatabase(session.CloudPath, cutShort: damage == CloudDamage.CutShort);
                    break;
            }
        });
        Arrive();
        Choose("Profile", "SocialSignIn", "NewAccount");

        // A new ID of 28 hexadecimal digits shows that signing in works whatever the file was.
        Assert.Matches("^[0-9a-f]{28}$", Profile.GetUserID());
        bool setAside = damage != CloudDamage.Empty;
        // Path.Exists accepts files and directories alike, which the Folder case needs.
        Assert.Equal(setAside, Path.Exists(Game.CloudPath + ".unreadable"));
        Assert.Equal(setAside, Game.App.Log.Problems.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cloud.db.unreadable")));
    }

    /// <summary>
    /// Each row gives the step to try, how the cloud behaves during it, and a piece of the notice
    /// expected. A failing cloud answers with an error, while a silent one is noticed only by the
    /// timeout.
    /// </summary>
    public static TheoryData<string, ServiceCondition, string> FailingSteps => new()
    {
        { "backup", ServiceCondition.Failing, "did not go through" },
        { "backup", ServiceCondition.Silent, "timed out" },
        { "restore", ServiceCondition.Failing, "could not be read" },
        { "restore", ServiceCondition.Silent, "timed out" },
    };

    [Theory]
    [MemberData(nameof(FailingSteps))]
    public void AFailingOrSilentCloudLosesNothingAndSaysSo(string step, ServiceCondition condition, string told)
    {
        MakeProgress();
        Arrive();
        Choose("Profile", "SocialSignIn", "NewAccount");
        // A restore needs a backup to read. The 100 gems added after it make 877, so a restore
        // that went through in spite of the fault would show as a return to 777.
        if (step == "restore")
        {
            BackUp();
            Game.Escape();
            ReadWriteDataPlayerCurrency.Instance.ChangeGem(100, isDispatchEventChange: true);
        }

        string lastBackup = Profile.GetLastTimeBackup();
        // With the clock moved on, a backup time written by the failed step would differ from the
        // one remembered above.
        Game.Clock.Advance(TimeSpan.FromMinutes(5));
        // The fault is set only now, so that signing in and the first backup still work.
        Game.Providers.Database.Condition = condition;
        Choose(step == "backup" ? "Backup" : "Restore", "Confirm");
        // One second more than the timeout lets a silent cloud be given up.
        Game.Wait(GeneralVariable.CONNECTION_TIMEOUT + 1);

        Assert.Contains(told, Notice);
        Assert.Equal(lastBackup, Profile.GetLastTimeBackup());
        Assert.Equal(step == "restore" ? 877 : 777, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        // A restore that succeeds leaves for the main menu, so staying on the world map is part of
        // changing nothing.
        Assert.Equal(GameApplication.WorldMapSceneName, Scenes.CurrentName);
    }

    [Fact]
    public void ARestoreWithoutABackupOrWithAMissingRecordChangesNothing()
    {
        MakeProgress();
        Arrive();
        Choose("Profile", "SocialSignIn", "NewAccount");
        Choose("Restore", "Confirm");
        Assert.Contains("no backup", Notice);

        Game.Escape();
        BackUp();
        Game.Escape();
        string uid = Profile.GetUserID();
        // One record is taken out of an otherwise whole backup. The restore must then refuse all
        // of it, and the gems stay at 877 instead of going back to the 777 in the cloud.
        Game.Providers.Database.ChangeAsBackEnd((_, write) => write($"{uid}/{DataCloudSaverStaticVariable.FIREBASE_NODE_USERDATA_MAP}", null));
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(100, isDispatchEventChange: true);
        Choose("Restore", "Confirm");
        Game.Wait(1f);
        Assert.Contains("could not be read", Notice);
        Assert.Equal(877, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
    }

    /// <summary>
    /// A copy in the cloud changed where no game could have written it; what the running game must read at once after the
    /// restore, and the warning that names the mend, if the restore had anything to mend.
    /// </summary>
    private sealed record DamagedCopy(string Node, Action<JsonNode> Damage, Func<object> Read, Func<object> Mended, string? Logged);

    /// <summary>
    /// Read and Mended are functions because they ask the running game, which has its answers only
    /// after the restore. A hero at level 40 comes back at the last level, 9, with the experience
    /// threshold of 8. Level 4 with no experience keeps its level and gets threshold 3. Level -3
    /// becomes 0, and its skills, 3 + 3 + 2 + 0 = 8, shrink to one used point. The hero listed
    /// twice is reduced to one entry without a warning, hence the null.
    /// </summary>
    private static readonly Dictionary<string, DamagedCopy> DamagedCopies = new()
    {
        ["hero level past the last"] = new(Heroes, copy => Hero(copy)["level"] = 40, () => (HeroLevel, HeroExp),
            () => (ReadWriteDataHero.maxLevel, Threshold(ReadWriteDataHero.maxLevel - 1)), "level of hero 3 was 40 and is now 9"),
        ["experience outside the level"] = new(Heroes, copy => (Hero(copy)["level"], Hero(copy)["exp"]) = (4, 0), () => (HeroLevel, HeroExp),
            () => (4, Threshold(3)), "totalExp of hero 3 was 0, outside level 4"),
        ["skills beyond what the level pays"] = new(Heroes, copy => (Hero(copy)["level"], Hero(copy)["skillUpgraded"]) = (-3, new JsonArray(3, 3, 2, 0)),
            () => (HeroLevel, ReadWriteDataHero.Instance.GetUsedSkillPoint(RestoredHero)), () => (0, 1), "the skills of hero 3 held more points"),
        ["hero listed twice"] = new(Heroes, copy => copy["listHeroData"]!.AsArray().Add(Hero(copy).DeepClone()),
            () => ReadWriteDataHero.Instance.GetListHeroIDOwned().Count(id => id == RestoredHero), () => 1, null),
        ["frontier past the last map"] = new(DataCloudSaverStaticVariable.FIREBASE_NODE_USERDATA_MAP, copy => copy["mapIDUnlocked"] = 500,
            () => ReadWriteDataMap.Instance.GetMapIDUnlocked(), () => ReadWriteDataMap.currentMapIDMax, "mapIDUnlocked was 500 and is now 28"),
    };

    /// <summary>
    /// The theory receives only the names, since the delegates in the records cannot be serialised
    /// as test data; the test looks the record up by its name.
    /// </summary>
    public static TheoryData<string> DamagedCopyNames => [.. DamagedCopies.Keys];

    private static string Heroes => DataCloudSaverStaticVariable.FIREBASE_NODE_USERDATA_HERO;

    /// <summary>
    /// This has to be the hero that MakeProgress unlocks, or Hero finds no entry in the copy and
    /// throws.
    /// </summary>
    private static int RestoredHero => 3;

    private static int HeroLevel => ReadWriteDataHero.Instance.GetCurrentHeroLevel(RestoredHero);

    private static int HeroExp => ReadWriteDataHero.Instance.GetCurrentHeroTotalExp(RestoredHero);

    [Theory]
    [MemberData(nameof(DamagedCopyNames))]
    public void ACopyOutOfRangeIsBroughtIntoItAsItIsRestored(string damage)
    {
        var copied = DamagedCopies[damage];
        MakeProgress();
        Arrive();
        Choose("Profile", "SocialSignIn", "NewAccount");
        BackUp();
        Game.Escape();
        string path = $"{Profile.GetUserID()}/{copied.Node}";
        Game.Providers.Database.ChangeAsBackEnd((read, write) =>
        {
            // The node is read, altered in place and written back to the same path, so the backup
            // differs from a good one in this single respect.
            var copy = read(path)!;
            copied.Damage(copy);
            write(path, copy);
        });

        Choose("Restore", "Confirm");
        Assert.Contains("restored", Notice);
        // Both sides arrive as object, and tuples and numbers are still compared by value.
        Assert.Equal(copied.Mended(), copied.Read());
        // Where no warning is expected, the search falls back to the words "The cloud's copy", and
        // the check then demands that no log line contains them.
        Assert.Equal(copied.Logged is not null, Game.LogLines.Exists(line => line.Contains(copied.Logged ?? "The cloud's copy", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFailingSignInTellsThePlayerAndAColdStartSignsOut()
    {
        Arrive();
        Game.Providers.Accounts.Condition = ServiceCondition.Failing;
        Choose("Profile", "SocialSignIn", "NewAccount");
        Assert.Contains("did not work", Notice);
        Assert.False(SignIn.IsLoggedIn_Facebook());

        Game.Escape();
        // The service is repaired without a restart, to show that a failed attempt does not block
        // the next one.
        Game.Providers.Accounts.Condition = ServiceCondition.Working;

        // The social network itself kept the login, so only the cloud is asked again.
        Choose("SocialSignIn");
        Assert.True(SignIn.IsLoggedIn_Facebook());
        Assert.False(Game.NodeAt("SocialSignIn").Require<Button>().Interactable);

        // The saves are kept this time, so the empty user ID comes from the cold start itself and
        // not from lost data.
        Game.Restart();
        Game.Wait(0.5f);
        Assert.False(SignIn.IsLoggedIn_Facebook());
        Assert.Equal("", Profile.GetUserID());
    }

    [Fact]
    public void ASecondAccountLinksToTheSameUserUnlessItBelongsToAnother()
    {
        Arrive();
        Choose("Profile", "GamesSignIn", "NewAccount");
        string first = Profile.GetUserID();
        // Signing out first makes the social account start a second user instead of being linked
        // to the first.
        Choose("SignOut", "SocialSignIn", "NewAccount");
        string second = Profile.GetUserID();
        Assert.NotEqual(first, second);

        // Account0 of the games service already belongs to the first user. Linking it must fail
        // and leave the second user signed in, with the games service still logged out.
        Choose("GamesSignIn", "Account0");
        Assert.Contains("another player", Notice);
        Assert.False(SignIn.IsLoggedIn_Google());
        Assert.Equal(second, SignIn.GetFireseBaseUserID());

        Game.Escape();
        // A games account that nobody has used can be linked, and the user ID stays the second
        // one.
        Choose("GamesSignIn", "NewAccount");
        Assert.True(SignIn.IsLoggedIn_Google());
        Assert.True(SignIn.IsLoggedIn_Facebook());
        Assert.Equal(second, SignIn.GetFireseBaseUserID());
    }

    [Fact]
    public void TheAutomaticBackupWaitsForTheFifthMapAndASignIn()
    {
        // Map IDs count from 0, so the fifth map is ID 4 and reaching ID 3 is one short of it.
        Campaign.Reach(3);
        Arrive();
        Choose("Profile", "SocialSignIn", "NewAccount");
        SignIn.GetFireseBaseUserID();
        var saver = PlatformSpecificServicesProvider.Services.DataCloudSaver!;
        saver.AutoBackUpData();
        Game.Wait(0.5f);
        Assert.Contains("Can mo khoa map id4 de su dung auto backup!", Game.LogLines);
        // The refusal has to show in the cloud as well as in the log: nothing may be stored under
        // the user's ID.
        Assert.Null(Game.Providers.Database.ReadAsBackEnd(Profile.GetUserID()));

        Campaign.Reach(4);
        saver.AutoBackUpData();
        Game.Wait(0.5f);
        var nodes = Game.Providers.Database.ReadAsBackEnd(Profile.GetUserID())!.AsObject();
        // A record added to the backup or dropped from it changes this count.
        Assert.Equal(12, nodes.Count);
        Assert.Equal(4, (int)nodes[DataCloudSaverStaticVariable.FIREBASE_NODE_USERDATA_MAP]!["mapIDUnlocked"]!);
    }

    /// <summary>
    /// The result is the node inside the copy, so the cases change the copy by setting its fields.
    /// Adding it to the list again needs DeepClone, because a JsonNode can have only one parent.
    /// </summary>
    private static JsonNode Hero(JsonNode copy) => copy["listHeroData"]!.AsArray().First(hero => (int)hero!["id"]! == RestoredHero)!;

    /// <summary>
    /// The cases ask for the level below the hero's own: a hero at level 4 is expected to hold
    /// Threshold(3).
    /// </summary>
    private static int Threshold(int level) => HeroParameter.Instance.GetEXPForCurrentLevel(RestoredHero, level);

    private static void MakeProgress()
    {
        Campaign.Reach(5);
        // ChangeGem takes a difference, so what the player already has is subtracted to end at
        // exactly 777.
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(777 - ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), isDispatchEventChange: true);
        ReadWriteDataPowerUpItem.Instance.Save(2, 4);
        ReadWriteDataHero.Instance.UnlockHero(3);
        Profile.SetUserName("Quillon");
    }

    /// <summary>Writes a cloud file of many pages, in one piece, and overwrites its second half or cuts it off.</summary>
    private static void DamageDatabase(string path, bool cutShort)
    {
        using (var connection = new CloudFile(path).Open())
        {
            // Without a write-ahead log the rows go into the main file, the only one damaged
            // below.
            CloudFile.Execute(connection, "PRAGMA journal_mode = DELETE;");
            // The query counts from 0 to 300, which gives 301 rows of 1200 hexadecimal characters
            // each, enough to spread over many pages.
            CloudFile.Execute(connection, "WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 300) "
                + "INSERT INTO nodes SELECT 'filler/' || i, i, 0, hex(randomblob(600)) FROM n;");
        }

        // Pooled connections would keep the file open after the using block ends, so they are
        // closed before it is read and rewritten.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        byte[] content = File.ReadAllBytes(path);
        for (int i = content.Length / 2; i < content.Length; i++)
        {
            content[i] = (byte)(i * 167 + 13);
        }

        // When the file is cut short, the overwritten half is dropped altogether and only the
        // intact first half is written.
        File.WriteAllBytes(path, cutShort ? content[..(content.Length / 2)] : content);
    }

    /// <summary>
    /// The result's popup is left open so that the caller can read Notice; a test that goes on to
    /// press other buttons calls Escape first.
    /// </summary>
    private void BackUp()
    {
        Choose("Backup", "Confirm");
        Game.Wait(0.5f);
    }
}
