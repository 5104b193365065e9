using System.Globalization;
using System.Text.Json;

namespace Lanternhold.Playtest;

/// <summary>
/// A file of one language's texts, read straight from disk: a table whose id columns are the same in every language,
/// or a sheet of keys. It knows its rows and texts by what they answer to, so two languages can be laid side by side.
/// </summary>
internal sealed class TextFile
{
    /// <summary>The columns that name a row rather than say something; every language keeps them as they stand.</summary>
    private static readonly HashSet<string> IdColumns =
    [
        "id", "level", "skill_id", "noti_id", "tip_id", "upgrade_id", "item_id", "ultimate_id", "tut_id",
        "condition_type", "is_enable_theme_1", "condition_theme_1", "is_enable_theme_2", "condition_theme_2",
    ];

    private TextFile(string path) => Path = path;

    public static bool IsIdColumn(string column) => IdColumns.Contains(column);

    /// <summary>Relative to the assets folder, with forward slashes.</summary>
    public string Path { get; }

    public List<string> Columns { get; } = [];

    /// <summary>Each row's id cells, with the row's line.</summary>
    public Dictionary<string, int> Rows { get; } = [];

    public Dictionary<string, TextEntry> Texts { get; } = [];

    /// <summary>What is wrong with the file on its own: a repeated row, a cell that belongs to no column.</summary>
    public List<string> Problems { get; } = [];

    public static TextFile Read(string assets, string path)
    {
        var file = new TextFile(path);
        var text = File.ReadAllText(System.IO.Path.Join(assets, path));
        if (path.EndsWith(".json", StringComparison.Ordinal))
        {
            file.ReadSheet(text);
        }
        else
        {
            file.ReadTable(text);
        }

        return file;
    }

    private void ReadSheet(string text)
    {
        try
        {
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [])
            {
                Texts[key] = new TextEntry(key, $"\"{key}\"", value);
            }
        }
        catch (JsonException exception)
        {
            Problems.Add($"{Path}: {exception.Message}");
        }
    }

    private void ReadTable(string text)
    {
        var lines = text.Split('\n');
        Columns.AddRange(lines[0].TrimEnd('\r').Split(','));
        foreach (var row in CSVReader.ReadPrefs(text))
        {
            var id = string.Join(", ", Columns.Where(IdColumns.Contains).Select(column => $"{column} {CellOf(row, column)}"));
            if (!Rows.TryAdd(id, row.Line))
            {
                Problems.Add($"{Path}, line {row.Line}: repeats the row \"{id}\" of line {Rows[id]}.");
                continue;
            }

            if (row.Cells.Count < Columns.Count)
            {
                Problems.Add($"{Path}, line {row.Line}: has {row.Cells.Count} cells where there are {Columns.Count} columns.");
            }

            foreach (var column in Columns.Where(column => !IdColumns.Contains(column)))
            {
                Texts[$"{id}: {column}"] = new TextEntry($"{id}: {column}", $"line {row.Line}, \"{column}\"", CellOf(row, column));
            }
        }
    }

    private static string CellOf(CsvRow row, string column) => row.Cells.GetValueOrDefault(column) switch
    {
        null => "",
        double number => number.ToString(CultureInfo.InvariantCulture),
        var cell => cell.ToString() ?? "",
    };
}
