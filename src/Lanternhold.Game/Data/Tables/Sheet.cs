namespace Lanternhold;

/// <summary>A list of rows kept as JSON, for data that needs lists or names where a CSV cell would not do.</summary>
public abstract class Sheet<TRow>
{
    /// <summary>Where the rows came from, for their author; the game reads neither name.</summary>
    public string SheetName { get; init; } = "";

    public string WorksheetName { get; init; } = "";

    public TRow[] dataArray { get; init; } = [];
}
