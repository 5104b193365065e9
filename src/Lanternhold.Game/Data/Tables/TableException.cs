namespace Lanternhold;

/// <summary>A fault in a table, with the file and the line that its author needs to find it.</summary>
public sealed class TableException(string path, int? line, Exception fault)
    : Exception(line is null ? $"{path}.csv: {fault.Message}" : $"{path}.csv, line {line}: {fault.Message}", fault);
