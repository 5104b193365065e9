namespace Lanternhold;

/// <summary>Base of the text tables that hold one row for each id.</summary>
public abstract class FlatDescription<TSelf, TRow> : Singleton<TSelf>
    where TSelf : FlatDescription<TSelf, TRow>, new()
    where TRow : struct
{
    /// <summary>What is shown for an id that the table lacks.</summary>
    public const string Missing = "--";

    public int Count => Table.Count;

    protected FlatTable<TRow> Table { get; } = new();

    public void ClearData() => Table.Clear();
}
