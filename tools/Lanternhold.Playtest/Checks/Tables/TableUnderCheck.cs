namespace Lanternhold.Playtest;

/// <summary>A table's rows, and the questions a check asks of them. Each answer names the file and the line at fault.</summary>
internal sealed class TableUnderCheck(string path)
{
    public List<CsvRow> Rows { get; } = CSVReader.Read(path);

    public IEnumerable<string> HasRows(int count) => Rows.Count == count ? [] : [$"{path}.csv: {Rows.Count} rows where {count} belong."];

    public IEnumerable<string> EveryRow(string rule, Func<CsvRow, bool> keepsRule) =>
        Rows.Where(row => !keepsRule(row)).Select(row => $"{path}.csv, line {row.Line}: {rule}");

    /// <summary>The table has one row for each id, in order: such rows are found by position.</summary>
    public IEnumerable<string> CountsUpTo(int count, string idColumn) =>
    [
        .. HasRows(count),
        .. EveryRow($"\"{idColumn}\" must count up from 0 without a gap.", row => row.Int(idColumn) == Rows.IndexOf(row)).Take(1),
    ];
}
