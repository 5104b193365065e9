namespace Lanternhold;

/// <summary>The way every table is read: row by row, stopping at the first fault and reporting it.</summary>
public static class TableReader
{
    /// <summary>Hands each row to <paramref name="store"/>. Rows stored before a faulty one stay stored.</summary>
    /// <exception cref="TableException">The table is missing, or a row could not be read or stored.</exception>
    public static void ForEachRow(string path, Action<CsvRow> store)
    {
        int? line = null;
        try
        {
            foreach (var row in CSVReader.Read(path))
            {
                line = row.Line;
                store(row);
            }
        }
        catch (Exception fault)
        {
            ShowError(path);
            throw new TableException(path, line, fault);
        }
    }

    public static void ShowError(string filePath) =>
        Log.Error($"File {filePath}.csv không tồn tại hoặc dữ liệu trong file không đúng định dạng.");
}
