using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternhold.Playtest;

/// <summary>
/// A made-up language in which every word of every text is written backwards, with a "q" after it. It keeps the numbers,
/// breaks and tags and has no English word, so a screen shown in it gives away each text that comes from anywhere but
/// the language's files.
/// </summary>
public static partial class MirroredTexts
{
    private const char Mark = 'q';
    private const string StoreListingFile = "Downloads/store_listing.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes each English file of <paramref name="assets"/> again as <paramref name="language"/>, turned round.</summary>
    public static void Write(string assets, string language)
    {
        foreach (var file in Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(assets, file);
            if (path.Contains(Languages.English, StringComparison.Ordinal) && Path.GetExtension(path) is ".csv" or ".json")
            {
                var target = Path.Join(assets, path.Replace(Languages.English, language, StringComparison.Ordinal));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                var mirrored = Mirror(path, File.ReadAllText(file));
                File.WriteAllText(target, mirrored);
            }
        }
    }

    /// <summary>Turns round the store's own titles and descriptions of the products, which the game shows in its store and checkout.</summary>
    public static void WriteStoreListing(string assets)
    {
        var file = Path.Join(assets, StoreListingFile);
        var listing = JsonNode.Parse(File.ReadAllText(file))!;
        foreach (var (_, product) in listing["products"]!.AsObject())
        {
            foreach (var field in new[] { "title", "description" })
            {
                product![field] = Backwards((string)product[field]!);
            }
        }

        File.WriteAllText(file, listing.ToJsonString(Indented));
    }

    /// <summary>True for a word that this language could have written.</summary>
    public static bool IsMirrored(string word) => word.Length < 2 || word[^1] == Mark;

    /// <summary>The words of a text that it cannot have taken from the mirrored files.</summary>
    public static IEnumerable<string> ForeignWords(string text) =>
        Letters().Matches(text).Select(word => word.Value).Where(word => !IsMirrored(word) && word[0] < '\u2E80');

    // Only the texts turn round: a table's header and id cells, and a sheet's keys, stay.
    private static string Mirror(string path, string text)
    {
        if (path.EndsWith(".json", StringComparison.Ordinal))
        {
            var sheet = JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;
            return JsonSerializer.Serialize(sheet.ToDictionary(entry => entry.Key, entry => Backwards(entry.Value)), Indented);
        }

        var lines = text.Split('\n');
        var keep = lines[0].TrimEnd('\r').Split(',').Select(TextFile.IsIdColumn).ToArray();
        for (var line = 1; line < lines.Length; line++)
        {
            var cells = Cell().Split(lines[line]);
            lines[line] = string.Join(',', cells.Select((cell, column) => column < keep.Length && keep[column] ? cell : Backwards(cell)));
        }

        return string.Join('\n', lines);
    }

    private static string Backwards(string text) => Letters().Replace(text, word => word.Value.Length > 1 && !IsMarkup(text, word.Index)
        && !IsNamedBlank(text, word)
        ? new string([.. word.Value.Reverse()]).ToLowerInvariant() + Mark
        : word.Value);

    private static bool IsMarkup(string text, int at) => text.LastIndexOfAny(['{', '<'], at) is var open && open >= 0
        && text.IndexOfAny(['}', '>'], open) is var close && close > at;

    // A blank that the code fills by its name, such as "@gemup" in a VIP level's perks; an "@" before a capital is a line break.
    private static bool IsNamedBlank(string text, Match word) =>
        word.Index > 0 && text[word.Index - 1] == '@' && word.Value.All(char.IsLower);

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Letters();

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex Cell();
}
