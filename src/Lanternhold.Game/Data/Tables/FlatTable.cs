namespace Lanternhold;

/// <summary>Rows looked up by position, for tables whose ids run from 0 without gaps.</summary>
public sealed class FlatTable<TRow>
    where TRow : struct
{
    private readonly List<TRow> rows = [];

    public int Count => rows.Count;

    public IReadOnlyList<TRow> Rows => rows;

    public TRow this[int id] => rows[id];

    /// <summary>The row at a position, or none outside the table.</summary>
    public TRow? Find(int id) => id >= 0 && id < rows.Count ? rows[id] : null;

    /// <summary>Appends the row unless its id is already held, so the first row of an id wins.</summary>
    public void Append(int id, TRow row)
    {
        if (id >= rows.Count)
        {
            rows.Add(row);
        }
    }

    /// <summary>Like <see cref="Append"/>, but refuses a row that would leave a gap.</summary>
    public void AppendInOrder(int id, TRow row)
    {
        if (id > rows.Count)
        {
            throw new FormatException($"Id {id} comes before id {rows.Count}.");
        }

        Append(id, row);
    }

    public void Clear() => rows.Clear();
}
