namespace Lanternhold;

/// <summary>One line of a table: its cells by column name, each an integer, a float or a text.</summary>
public sealed class CsvRow(int line, IReadOnlyDictionary<string, object> cells)
{
    /// <summary>Where the row stands in its file; the header is line 1.</summary>
    public int Line => line;

    public IReadOnlyDictionary<string, object> Cells => cells;

    public int Int(string column) => Cell<int>(column, "a whole number");

    public string Text(string column) => Cell<string>(column, "a text");

    /// <summary>A yes/no cell: true when its number is above 0.</summary>
    public bool Flag(string column) => Int(column) > 0;

    /// <summary>A text cell in which "$" stands for a line break.</summary>
    public string Lines(string column) => Text(column).Replace('$', '\n');

    private T Cell<T>(string column, string kind)
    {
        if (!cells.TryGetValue(column, out var cell))
        {
            throw new FormatException($"The column \"{column}\" is missing.");
        }

        return cell is T value ? value : throw new FormatException($"The column \"{column}\" holds \"{cell}\" where {kind} belongs.");
    }
}
