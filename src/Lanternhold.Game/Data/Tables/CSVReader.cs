using System.Globalization;
using System.Text.RegularExpressions;

namespace Lanternhold;

/// <summary>Turns the text of a comma-separated table into rows of typed cells.</summary>
public static partial class CSVReader
{
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    // A comma followed by an even number of quotes, which is one outside any quoted stretch.
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    private const char TRIM_CHARS = '"';

    /// <summary>Parses the table at a resource path, given without its extension.</summary>
    public static List<CsvRow> Read(string file) =>
        ReadPrefs(Resources.Text(file) ?? throw new FileNotFoundException("There is no such table.", file));

    /// <summary>Parses a table held as text, such as one kept in a preference entry.</summary>
    public static List<CsvRow> ReadPrefs(string text)
    {
        var lines = LineEnds().Split(text);
        var columns = Separators().Split(lines[0]);
        var rows = new List<CsvRow>(lines.Length);
        for (var line = 1; line < lines.Length; line++)
        {
            var cells = Separators().Split(lines[line]);
            if (cells[0].Length == 0)
            {
                continue;
            }

            var values = new Dictionary<string, object>(columns.Length);
            for (var i = 0; i < columns.Length && i < cells.Length; i++)
            {
                values[columns[i]] = ParseCell(cells[i]);
            }
            rows.Add(new CsvRow(line + 1, values));
        }

        return rows;
    }

    private static object ParseCell(string cell)
    {
        var text = cell.Trim(TRIM_CHARS).Replace("\\", "");
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction))
        {
            return fraction;
        }

        return text;
    }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineEnds();

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex Separators();
}
