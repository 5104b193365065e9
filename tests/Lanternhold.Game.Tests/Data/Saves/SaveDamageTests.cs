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

        /// <summary>Every number of the record far below anything that the game writes.</summary>
        OutOfRange,
    }

    private const int FarOutOfRange = -7777;
    private const string PreferencesFile = "preferences.json";

    [Fact]
    public void EachDamagedFileFallsBackToItsDefaultAndTheOthersAreUntouched()
    {
        using var game = new GameSession();
        AdvancedSave.Fill();
        SaveFileTests.ChangeEveryStore();
        var saved = Close(game).Files;
        var undamaged = Relaunch(game, saved, _ => { }).Files;

        var faults = new List<string>();
        foreach (string file in saved.Keys)
        {
            string path = Path.Join(game.DataFolder, file);
            var fresh = Relaunch(game, saved, _ => File.Delete(path)).Files[file];
            foreach (var damage in Enum.GetValues<Damage>())
            {
                if (Damaged(saved[file], damage) is not { } damaged)
                {
                    continue;
                }

                var after = Relaunch(game, saved, _ => File.WriteAllBytes(path, damaged));
                faults.AddRange(Compare(file, damage, fresh, undamaged, after));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Compare(
        string file, Damage damage, byte[] fresh, Dictionary<string, byte[]> undamaged, Outcome after)
    {
        foreach (string error in after.Errors)
        {
            yield return $"{file} {damage}: {error.Split('\n')[0]}";
        }

        // Preferences are separate settings, each read with a fallback of its own, so one out of range costs that setting alone.
        bool keepsTheRest = file == PreferencesFile && damage == Damage.OutOfRange;
        if (!keepsTheRest && (!after.Files.TryGetValue(file, out var content) || !content.AsSpan().SequenceEqual(fresh)))
        {
            yield return $"{file} {damage}: not its default but {Text(content)}";
        }

        foreach (var (other, before) in undamaged)
        {
            if (other != file && !(after.Files.GetValueOrDefault(other) ?? []).AsSpan().SequenceEqual(before))
            {
                yield return $"{file} {damage}: {other} changed";
            }
        }
    }

    private sealed record Outcome(Dictionary<string, byte[]> Files, List<string> Errors);

    private static string Text(byte[]? content) => content is null ? "nothing" : string.Concat(Encoding.UTF8.GetString(content).Take(120));

    /// <summary>Starts on a copy of the saved files, changed first, plays into the world map, quits, and returns the files.</summary>
    private static Outcome Relaunch(GameSession game, Dictionary<string, byte[]> saved, Action<string> change) =>
        Close(game, () => game.Restart(prepare: session =>
        {
            session.Clock.Set(GameSession.FirstLaunch);
            foreach (string file in Directory.GetFiles(session.DataFolder))
            {
                File.Delete(file);
            }

            foreach (var (file, content) in saved)
            {
                File.WriteAllBytes(Path.Join(session.DataFolder, file), content);
            }

            change(session.DataFolder);
        }));

    private static Outcome Close(GameSession game, Action? launch = null)
    {
        launch?.Invoke();
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        game.App.Dispose();
        var errors = game.App.Log.Errors.ToList();
        game.App.Log.Problems.Clear();
        var files = Directory.GetFiles(game.DataFolder)
            .Where(path => !path.EndsWith(".log", StringComparison.Ordinal) && !path.Contains(".unreadable", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        return new Outcome(files, errors);
    }

    private static byte[]? Damaged(byte[] content, Damage damage) => damage switch
    {
        Damage.Empty => [],
        Damage.CutShort => content[..(content.Length / 2)],
        Damage.Garbage => [.. Enumerable.Range(0, content.Length).Select(i => (byte)(i * 167 + 13))],
        _ => OutOfRange(Encoding.UTF8.GetString(content)) is { } text ? Encoding.UTF8.GetBytes(text) : null,
    };

    /// <summary>The record with every number far out of range, or none if it holds no number. Base64 is unwrapped and wrapped again.</summary>
    private static string? OutOfRange(string text)
    {
        bool isWrapped = !text.TrimStart().StartsWith('{');
        var record = JsonNode.Parse(isWrapped ? Encoding.UTF8.GetString(Convert.FromBase64String(text)) : text)!;
        if (!ReplaceNumbers(record))
        {
            return null;
        }

        string json = record.ToJsonString();
        return isWrapped ? Convert.ToBase64String(Encoding.UTF8.GetBytes(json)) : json;
    }

    private static bool ReplaceNumbers(JsonNode node)
    {
        bool replaced = false;
        List<(JsonNode? Value, Action<JsonNode> Replace)> children = node switch
        {
            JsonObject record => [.. record.Select(pair => (pair.Value, (Action<JsonNode>)(value => record[pair.Key] = value)))],
            JsonArray list => [.. list.Select((item, index) => (item, (Action<JsonNode>)(value => list[index] = value)))],
            _ => [],
        };
        foreach (var (value, replace) in children)
        {
            if (value is JsonValue number && number.GetValueKind() == System.Text.Json.JsonValueKind.Number)
            {
                replace(FarOutOfRange);
                replaced = true;
            }
            else if (value is not null)
            {
                replaced |= ReplaceNumbers(value);
            }
        }

        return replaced;
    }
}
