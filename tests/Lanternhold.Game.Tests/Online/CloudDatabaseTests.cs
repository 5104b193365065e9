/*
 * Tests the local cloud database directly, without any screens: how values are stored, who may
 * read and write which path, and how it copes with faults and a damaged file. Requests go through
 * Answer, which steps the application until the callback has run, while the back-end calls and
 * transactions are used without stepping. The databases made here share one CloudFile, one network
 * and the signedIn field, so a test changes the player or the connection simply by setting a
 * field.
 */
using System.Text.Json.Nodes;

namespace Lanternhold.Tests;

/// <summary>The local cloud database: its tree, its rules, and two copies of the game on one file.</summary>
public sealed class CloudDatabaseTests : BareApplication
{
    private const string Me = "uidme";
    private const string Other = "uidother";

    private readonly LocalNetwork network = new();
    /// <summary>
    /// The database asks for this through a lambda, so a new value counts from the next request on;
    /// null means that nobody is signed in.
    /// </summary>
    private string? signedIn = Me;

    /// <summary>
    /// Created on first use, because the path needs the application's data folder. The name hides
    /// System.IO.File within this class, so the file check further down spells out the namespace.
    /// </summary>
    private CloudFile File => field ??= new CloudFile(Path.Join(App.Options.DataFolder, "cloud", "cloud.db"));

    private LocalCloudDatabase Database => field ??= NewDatabase();

    [Theory]
    [InlineData("""{"0":{"quantity":3},"1":{"quantity":1}}""")]
    [InlineData("""[{"endTime":"2026-03-09T00:00:00Z","number":4},{"number":5}]""")]
    [InlineData("""{"listHeroData":[],"b":{"z":1,"a":[true,false,null,"x"]},"name":null}""")]
    [InlineData("\"just a text\"")]
    public void ValuesComeBackAsWritten(string json)
    {
        // Texts are compared, so the order of keys counts too: z must come back before a. Digit
        // keys must stay an object, and empty lists and nulls must survive.
        Assert.False(Answer(then => Database.Set($"{Me}/node", JsonNode.Parse(json), then)).IsFaulted);
        Assert.Equal(JsonNode.Parse(json)!.ToJsonString(), Answer(then => Database.Get($"{Me}/node", then)).Json);
    }

    [Fact]
    public void WritesReplaceNodesAndReadsOfNothingAreEmpty()
    {
        Answer(then => Database.Set($"{Me}/a", JsonNode.Parse("""{"x":{"deep":1},"y":2}"""), then));
        // Setting x to 5 replaces the whole branch that held deep. The update then removes y by
        // giving it null and builds z with w inside it from the path "z/w", while x is left alone.
        Answer(then => Database.Set($"{Me}/a/x", JsonValue.Create(5), then));
        Answer(then => Database.Update($"{Me}/a", new Dictionary<string, JsonNode?> { ["y"] = null, ["z/w"] = JsonValue.Create("n") }, then));
        Assert.Equal("""{"x":5,"z":{"w":"n"}}""", Answer(then => Database.Get($"{Me}/a", then)).Json);

        // Reading a path that holds nothing is a success with null Json, not a fault.
        var nothing = Answer(then => Database.Get($"{Me}/missing", then));
        Assert.False(nothing.IsFaulted);
        Assert.Null(nothing.Json);
    }

    /// <summary>
    /// Each row pairs a path with whether Me may write there. The allowed ones carry the player's
    /// own ID in the place where the rules look for it. Paths with dots are refused even though
    /// they begin with that ID, and so is the empty path.
    /// </summary>
    public static TheoryData<string, bool> Writes => new()
    {
        { $"{Me}/userdata_hero", true },
        { $"{Other}/userdata_hero", false },
        { $"PremiumUser/{Me}", true },
        { $"PremiumUser/{Other}", false },
        { $"Tournament/Users/{Me}/score", true },
        { $"Tournament/Users/{Other}/score", false },
        { $"Tournament/Curseasongroups/3/{Me}/country", true },
        { $"Tournament/Curseasongroups/3/{Other}/country", false },
        { "Tournament/Seasoninfo", false },
        { $"{Me}/../{Other}", false },
        { $"{Me}/a.b", false },
        { "", false },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void APlayerWritesOnlyTheirOwnEntries(string path, bool allowed) =>
        Assert.Equal(!allowed, Answer(then => Database.Set(path, JsonValue.Create(1), then)).IsFaulted);

    [Fact]
    public void ABackupIsOpenOnlyToItsOwnerAndTheTournamentToEverySignedInPlayer()
    {
        Answer(then => Database.Set($"{Me}/userdata_map", JsonNode.Parse("""{"mapIDUnlocked":4}"""), then));
        Answer(then => Database.Set($"Tournament/Users/{Me}", JsonNode.Parse("""{"score":10}"""), then));
        // From here on the other player asks: the backup is closed to them, but the tournament
        // entry can be read.
        signedIn = Other;
        Assert.True(Answer(then => Database.Get($"{Me}/userdata_map", then)).IsFaulted);
        Assert.Equal("""{"score":10}""", Answer(then => Database.Get($"Tournament/Users/{Me}", then)).Json);
        // Here the rule looks at the value and not the path: a player may link a social ID to
        // their own user ID only.
        Assert.False(Answer(then => Database.Set($"Tournament/FBToUid/social1", JsonValue.Create(Other), then)).IsFaulted);
        Assert.True(Answer(then => Database.Set($"Tournament/FBToUid/social2", JsonValue.Create(Me), then)).IsFaulted);
        signedIn = null;
        Assert.True(Answer(then => Database.Get($"Tournament/Users/{Me}", then)).IsFaulted);
    }

    [Fact]
    public void TwoCopiesOfTheGameCountEveryJoiningMember()
    {
        Database.ChangeAsBackEnd((_, write) => write("Tournament/Groupinfo", JsonNode.Parse("""{"0":{"quantity":1,"tier":0}}""")));
        var second = NewDatabase();
        // One copy changes group 0 while the other rewrites the table around it, so a transaction
        // working on stale data would lose members. Group 0 goes from 1 to 6 with five premium
        // members; group 7 is created by the first join and reaches 5, with no premium count.
        for (int i = 0; i < 5; i++)
        {
            Database.Transact("Tournament/Groupinfo/0", group => Services.PlatformSpecific.Android.CloudCounters.JoinGroup(group, isUserPremium: true));
            second.Transact("Tournament/Groupinfo", table => Services.PlatformSpecific.Android.CloudCounters.JoinNewGroup(table, 7, isUserPremium: false));
        }

        Assert.Equal(
            """{"0":{"quantity":6,"tier":0,"premiumCount":5},"7":{"quantity":5}}""",
            Database.ReadAsBackEnd("Tournament/Groupinfo")!.ToJsonString());
    }

    [Fact]
    public void RivalsStoredWithAHeroTwiceFieldThreeDifferentHeroesOnceTheCloudIsOpenedAgain()
    {
        // Teams as an older copy of the game stored them: three digits a hero, counted from 1, the first hero lowest.
        Database.ChangeAsBackEnd((_, write) =>
        {
            write("Tournament/Curseasongroups/0", JsonNode.Parse(
                """{"rival02":{"heroes":3005003,"name":"Mirela"},"rival03":{"heroes":2003001},"rival05":{"heroes":7007007},"rival11":{"heroes":12012001},"uidme":{"heroes":3003}}"""));
            write("Tournament/Users/rival02", JsonNode.Parse("""{"heroes":3005003,"score":5}"""));
        });

        var reopened = NewDatabase();

        // In 3005003 the heroes are 3, 5 and 3, and the second 3 becomes 4. In 7007007 the repeats
        // become 8 and 9. In 12012001 the second 12 starts over from the bottom and, as 1 is
        // taken, becomes 2. Teams without a repeat stay as they are, and so does the entry of
        // uidme.
        Assert.Equal(
            """{"rival02":{"heroes":4005003,"name":"Mirela"},"rival03":{"heroes":2003001},"rival05":{"heroes":9008007},"rival11":{"heroes":2012001},"uidme":{"heroes":3003}}""",
            reopened.ReadAsBackEnd("Tournament/Curseasongroups/0")!.ToJsonString());
        Assert.Equal("""{"heroes":4005003,"score":5}""", reopened.ReadAsBackEnd("Tournament/Users/rival02")!.ToJsonString());
    }

    [Fact]
    public void OfflineFailingAndSilentWriteNothing()
    {
        // Each attempt writes a different number, so if one got through, the value found at the
        // end would tell which.
        network.IsReachable = false;
        Assert.True(Answer(then => Database.Set($"{Me}/a", JsonValue.Create(1), then)).IsFaulted);
        network.IsReachable = true;
        Database.Condition = ServiceCondition.Failing;
        Assert.True(Answer(then => Database.Set($"{Me}/a", JsonValue.Create(2), then)).IsFaulted);
        Database.Condition = ServiceCondition.Silent;
        bool answered = false;
        Database.Set($"{Me}/a", JsonValue.Create(3), _ => answered = true);
        // This steps well beyond the 2 that Answer allows, so a late answer would be caught.
        new Driver(App).Step(10);
        Assert.False(answered);
        Assert.Null(Database.ReadAsBackEnd($"{Me}/a"));
    }

    [Fact]
    public void ACloudFileDamagedWhileTheGameRunsIsSetAsideAtTheFirstCallThatMeetsTheDamage()
    {
        // 300 values of 600 characters fill enough pages for the second half of the file to hold
        // real data.
        string filler = new('x', 600);
        for (int i = 0; i < 300; i++)
        {
            Answer(then => Database.Set($"{Me}/filler/{i}", JsonValue.Create(filler), then));
        }

        Database.ChangeAsBackEnd((_, _) => { });
        using (var connection = File.Open())
        {
            // The checkpoint moves everything from the write-ahead log into the main file and
            // empties the log; otherwise intact pages in the log could stand in for the damaged
            // ones.
            CloudFile.Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE);");
        }

        // Overwritten by something else while the game holds the file open.
        using (var stream = new FileStream(File.Path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            stream.Position = stream.Length / 2;
            stream.Write([.. Enumerable.Range(0, (int)(stream.Length / 2)).Select(i => (byte)(i * 167 + 13))]);
        }

        // Pages that a connection still holds would hide the damage until they are read again.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();

        // The read runs over all the filler and so meets the damage. It must still answer without
        // an error, and the write and read after it must work on the fresh file.
        var first = Answer(then => Database.Get($"{Me}/filler", then));
        var second = Answer(then => Database.Set($"{Me}/after", JsonValue.Create(1), then));
        var third = Answer(then => Database.Get($"{Me}/after", then));

        Assert.Equal((null, null, "1"), (first.Error, second.Error, third.Json));
        Assert.True(System.IO.File.Exists(File.Path + ".unreadable"));
        Assert.Contains(App.Log.Problems, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cloud.db.unreadable"));
    }

    private LocalCloudDatabase NewDatabase() => new(network, File, () => signedIn);

    private CloudResult Answer(Action<Action<CloudResult>> ask)
    {
        CloudResult? result = null;
        ask(answer => result = answer);
        // The callback must not run inside the request itself; answers come only once the
        // application is stepped. A request that stays unanswered throws, so this helper does not
        // suit the Silent condition.
        Assert.Null(result);
        new Driver(App).Step(2);
        return result ?? throw new InvalidOperationException("The database did not answer.");
    }
}
