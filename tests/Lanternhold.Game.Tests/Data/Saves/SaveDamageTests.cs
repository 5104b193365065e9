using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Lanternhold.Tests;

/// <summary>Each save file in turn is damaged while the game is closed: the game starts, and only that file starts afresh.</summary>
public sealed class SaveDamageTests
{
    public enum Damage
    {
        Empty,
        CutShort,
        Garbage,

        /// <summary>
        /// Every number of the record far below anything that the game writes, and every whole number that it keeps as text,
        /// as moments are kept, the least that such a number can be.
        /// </summary>
        OutOfRange,

        /// <summary>Every number of the record as large as a whole number can be, as a huge count or id, and every one kept as text too.</summary>
        Huge,

        /// <summary>Every text of the record one that the game never writes: an unknown word, turned right to left, and an emoji.</summary>
        OddText,

        /// <summary>Every item of a list, and every innermost record, null.</summary>
        Nulls,

        /// <summary>An empty record: valid JSON that holds none of the record's parts.</summary>
        EmptyRecord,

        /// <summary>Valid JSON of another shape: a list where the record should be.</summary>
        WrongShape,

        /// <summary>A folder in the file's place.</summary>
        Folder,
    }

    private const int FarOutOfRange = -7777;
    private const string OddText = "zz\u202Eqq\U0001F3F0";

    [Fact]
    public void EachDamagedFileFallsBackToItsDefaultAndTheOthersAreUntouched()
    {
        using var game = new GameSession();
        AdvancedSave.Fill();
        SaveFileTests.ChangeEveryStore();
        KeepsEverythingElse(game);
        var saved = Close(game).Files;
        // Every file that a long play leaves in the folder is here to be damaged; the cloud's own file lies outside it.
        string[] everyFile = [.. SaveFileTests.Files.Select(store => store + ".dat"), "storeLedger.json", "cloud_session.txt", "preferences.json", "savedata.json"];
        Assert.Equal(everyFile.Order(StringComparer.Ordinal), saved.Keys.Order(StringComparer.Ordinal));
        string preferences = Encoding.UTF8.GetString(saved["preferences.json"]);
        Assert.All([Tournament.TournamentPopupController.NEXT_FREE_TIME_KEY, BonusSpin.SpinnedKey], key => Assert.Contains(key, preferences));

        var faults = SideBySide(game, saved, saved.Keys, (session, undamaged, file) => EachDamage(session, saved, undamaged, file));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Starts on the saved files with the one file given damaged in each way in turn, and what went wrong.</summary>
    private static List<string> EachDamage(GameSession game, Dictionary<string, byte[]> saved, Dictionary<string, byte[]> undamaged, string file)
    {
        var faults = new List<string>();
        string path = Path.Join(game.DataFolder, file);
        // A file that is written only when its first record comes, such as the store's books, has no file for its default.
        var fresh = Relaunch(game, saved, _ => File.Delete(path)).Files.GetValueOrDefault(file);
        foreach (var damage in Enum.GetValues<Damage>())
        {
            Action<string>? harm = damage == Damage.Folder
                ? _ => Directory.CreateDirectory(path)
                : Damaged(saved[file], damage) is { } damaged ? _ => File.WriteAllBytes(path, damaged) : null;
            if (harm is null)
            {
                continue;
            }

            var after = Relaunch(game, saved, session =>
            {
                File.Delete(path);
                harm(session);
            });
            faults.AddRange(Compare(file, damage, fresh, saved, undamaged, after));
        }

        return faults;
    }

    /// <summary>
    /// Makes each check on a game of its own, side by side with the others, each game on a copy of the cloud that the files
    /// were saved beside; a check is handed the files as a run on them whole leaves them in its game. What the checks found,
    /// in the order of the items.
    /// </summary>
    internal static List<string> SideBySide<T>(
        GameSession saver, Dictionary<string, byte[]> saved, IEnumerable<T> items, Func<GameSession, Dictionary<string, byte[]>, T, List<string>> check)
    {
        // One whole copy of the cloud's database, taken through the database itself: copying its files one by one races
        // with the journal, which the last connection to close folds into the database and deletes.
        string cloud = Path.Join(Path.GetTempPath(), $"lanternhold-cloud-{Guid.NewGuid():N}.db");
        using (var connection = new CloudFile(saver.CloudPath).Open())
        {
            CloudFile.Execute(connection, $"VACUUM INTO '{cloud}'");
        }

        try
        {
            var each = items.ToList();
            var found = new List<string>[each.Count];
            Parallel.For(0, each.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, index =>
            {
                using var game = new GameSession(prepare: session => File.Copy(cloud, session.CloudPath, overwrite: true));
                var undamaged = Relaunch(game, saved, _ => { }).Files;
                found[index] = check(game, undamaged, each[index]);
            });
            return [.. found.SelectMany(faults => faults)];
        }
        finally
        {
            File.Delete(cloud);
        }
    }

    /// <summary>
    /// What else a player does that the game keeps: a purchase, a sign-in and a backup, a tournament entry, the wheel, the
    /// mine and the day's check-in, so that every file and setting that a later run reads is there to be damaged.
    /// </summary>
    private static void KeepsEverythingElse(GameSession game)
    {
        void Choose(params string[] buttons)
        {
            foreach (string button in buttons)
            {
                game.Click(button);
                game.Wait(0.7f);
            }
        }

        game.Until(() => ServerTime.Instance.dateReceived);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        while (game.IsShown("QueuedRewards"))
        {
            Choose("QueuedRewards/Continue");
        }

        PlatformSpecificServicesProvider.Services.InApPurchase.PurchaseOfferBundle(ProductId.DailyBooster);
        game.Step(2);
        Choose("StoreFront/Confirm", "QueuedRewards/Continue", "Profile", "SocialSignIn", "NewAccount", "Backup", "Confirm");
        while (game.IsShown("ProfilePopup"))
        {
            game.Escape();
            game.Wait(0.7f);
        }

        Choose("Wheel", "Spin");
        game.Until(() => game.IsShown("BonusWheelPopup/Claimed"));
        Choose("BonusWheelPopup/Claimed/Ok", "BonusWheelPopup/Close", "GemMine", "Claim");
        Tournament.TournamentPopupController.IncreaseNumOfPlayTime();
        Assert.NotEmpty(ReadWriteDataUserProfile.Instance.GetLastTimeBackup());
    }

    private static IEnumerable<string> Compare(
        string file, Damage damage, byte[]? fresh, Dictionary<string, byte[]> saved, Dictionary<string, byte[]> undamaged, Outcome after)
    {
        foreach (string error in after.Errors)
        {
            yield return $"{file} {damage}: {error.Split('\n')[0]}";
        }

        // A record whole in shape, with every number one that a whole number can hold and any text, may be read as it stands,
        // or with its numbers brought back into range; so may preferences, each read with a fallback of its own. Having played
        // on it without an error shows it usable.
        bool mayBeKept = damage is Damage.Huge or Damage.OddText or Damage.OutOfRange;
        bool isThere = after.Files.TryGetValue(file, out var content);
        bool isDefault = fresh is null ? !isThere : isThere && content.AsSpan().SequenceEqual(fresh);
        if (!(mayBeKept ? isThere : isDefault))
        {
            yield return $"{file} {damage}: not its default but {Text(content)}";
        }

        // Another file is as a run on whole files leaves it, or as it was saved: a run that starts signed in signs out and
        // clears the profile's id, and one that finds no one signed in leaves the profile as it was.
        foreach (var (other, before) in undamaged)
        {
            byte[] found = after.Files.GetValueOrDefault(other) ?? [];
            if (other != file && !found.AsSpan().SequenceEqual(before) && !found.AsSpan().SequenceEqual(saved.GetValueOrDefault(other)))
            {
                yield return $"{file} {damage}: {other} changed";
            }
        }
    }

    internal sealed record Outcome(Dictionary<string, byte[]> Files, List<string> Errors, List<string> Warnings);

    private static string Text(byte[]? content) => content is null ? "nothing" : string.Concat(Encoding.UTF8.GetString(content).Take(120));

    /// <summary>Starts on a copy of the saved files, changed first, plays a battle and goes back to the world map, quits, and returns the files.</summary>
    internal static Outcome Relaunch(GameSession game, Dictionary<string, byte[]> saved, Action<string> change) =>
        Close(game, () => game.Restart(prepare: session =>
        {
            session.Clock.Set(GameSession.FirstLaunch);
            foreach (string file in Directory.GetFiles(session.DataFolder))
            {
                File.Delete(file);
            }

            foreach (string folder in Directory.GetDirectories(session.DataFolder))
            {
                Directory.Delete(folder, recursive: true);
            }

            foreach (var (file, content) in saved)
            {
                File.WriteAllBytes(Path.Join(session.DataFolder, file), content);
            }

            change(session.DataFolder);
        }));

    internal static Outcome Close(GameSession game, Action? launch = null)
    {
        launch?.Invoke();
        game.StartBattle(heroIds: [HeroId.Shieldbearer]);
        game.Wait(1f);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        game.App.Dispose();
        var errors = game.App.Log.Errors.ToList();
        var warnings = game.App.Log.Problems.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        game.App.Log.Problems.Clear();
        var files = Directory.GetFiles(game.DataFolder)
            .Where(path => !path.EndsWith(".log", StringComparison.Ordinal) && !path.Contains(".unreadable", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        return new Outcome(files, errors, warnings);
    }

    private static byte[]? Damaged(byte[] content, Damage damage) => damage switch
    {
        Damage.Empty => [],
        Damage.CutShort => content[..(content.Length / 2)],
        Damage.Garbage => [.. Enumerable.Range(0, content.Length).Select(i => (byte)(i * 167 + 13))],
        Damage.OutOfRange => Changed(content, record => ReplaceNumbers(record, FarOutOfRange, long.MinValue)),
        Damage.Huge => Changed(content, record => ReplaceNumbers(record, int.MaxValue, long.MaxValue)),
        Damage.OddText => Changed(content, record => Replace(record, IsText, () => OddText) ? record : null),
        Damage.Nulls => Changed(content, ReplaceWithNulls),
        Damage.EmptyRecord => Changed(content, record => record is JsonObject { Count: > 0 } ? new JsonObject() : null),
        _ => Changed(content, record => record is JsonArray ? null : new JsonArray()),
    };

    /// <summary>
    /// The record changed, or none if it is not JSON or the change finds nothing to change. Base64 is unwrapped and
    /// wrapped again.
    /// </summary>
    private static byte[]? Changed(byte[] content, Func<JsonNode, JsonNode?> change)
    {
        string text = Encoding.UTF8.GetString(content);
        bool isWrapped = !text.TrimStart().StartsWith('{') && !text.TrimStart().StartsWith('[');
        JsonNode? record;
        try
        {
            record = JsonNode.Parse(isWrapped ? Encoding.UTF8.GetString(Convert.FromBase64String(text)) : text);
        }
        catch (Exception exception) when (exception is FormatException or System.Text.Json.JsonException)
        {
            return null;
        }

        if (record is null || change(record) is not { } changed)
        {
            return null;
        }

        string json = changed.ToJsonString();
        return Encoding.UTF8.GetBytes(isWrapped ? Convert.ToBase64String(Encoding.UTF8.GetBytes(json)) : json);
    }

    /// <summary>The record with every number in it replaced, and every whole number in a text, or none if it holds neither.</summary>
    private static JsonNode? ReplaceNumbers(JsonNode record, int number, long inText) =>
        Replace(record, value => value is JsonValue leaf && leaf.GetValueKind() == System.Text.Json.JsonValueKind.Number, () => number)
        | Replace(record, value => IsText(value) && long.TryParse((string)value!, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            () => inText.ToString(CultureInfo.InvariantCulture))
            ? record
            : null;

    private static bool IsText(JsonNode? value) => value is JsonValue leaf && leaf.GetValueKind() == System.Text.Json.JsonValueKind.String;

    /// <summary>The record with every item of a list and every innermost record within it null, or none if it holds neither.</summary>
    private static JsonNode? ReplaceWithNulls(JsonNode record) =>
        Replace(record, value => value?.Parent is JsonArray || value is JsonObject inner && !inner.Any(pair => pair.Value is JsonObject or JsonArray), () => null)
            ? record
            : null;

    /// <summary>Replaces every value within the node that matches, looking no deeper into those it replaces.</summary>
    private static bool Replace(JsonNode node, Func<JsonNode?, bool> matches, Func<JsonNode?> replacement)
    {
        bool replaced = false;
        List<(JsonNode? Value, Action<JsonNode?> Put)> children = node switch
        {
            JsonObject record => [.. record.Select(pair => (pair.Value, (Action<JsonNode?>)(value => record[pair.Key] = value)))],
            JsonArray list => [.. list.Select((item, index) => (item, (Action<JsonNode?>)(value => list[index] = value)))],
            _ => [],
        };
        foreach (var (value, put) in children)
        {
            if (matches(value))
            {
                put(replacement());
                replaced = true;
            }
            else if (value is not null)
            {
                replaced |= Replace(value, matches, replacement);
            }
        }

        return replaced;
    }
}
