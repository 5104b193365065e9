namespace Lanternhold;

/// <summary>Rows looked up by id and then by level; both run from 0 without gaps.</summary>
public sealed class NestedTable<TRow>
    where TRow : struct
{
    private readonly List<List<TRow>> groups = [];

    /// <summary>The number of ids.</summary>
    public int Count => groups.Count;

    /// <summary>The number of levels of id 0, which every id is expected to have.</summary>
    public int LevelCount => groups.Count == 0 ? 0 : groups[0].Count;

    public TRow this[int id, int level] => groups[id][level];

    public IReadOnlyList<TRow> LevelsOf(int id) => groups[id];

    public bool Holds(int id) => id >= 0 && id < groups.Count;

    public bool Holds(int id, int level) => Holds(id) && level >= 0 && level < LevelCount;

    /// <summary>The row, or none for an id outside the table. A level that a known id lacks is the caller's error.</summary>
    public TRow? Find(int id, int level) => Holds(id) ? groups[id][level] : null;

    /// <summary>Puts the row at its level, ahead of any row already there.</summary>
    public void Insert(int id, int level, TRow row) => GroupFor(id, level).Insert(level, row);

    /// <summary>Puts the row at its level, in place of any row already there.</summary>
    public void Replace(int id, int level, TRow row)
    {
        var group = GroupFor(id, level);
        if (level < group.Count)
        {
            group[level] = row;
        }
        else
        {
            group.Add(row);
        }
    }

    public void Clear() => groups.Clear();

    private List<TRow> GroupFor(int id, int level)
    {
        var levelsHeld = Holds(id) ? groups[id].Count : 0;
        if (id < 0 || id > groups.Count || level < 0 || level > levelsHeld)
        {
            throw new FormatException($"The row [{id}][{level}] is out of order: both numbers run from 0 without gaps.");
        }

        if (id == groups.Count)
        {
            groups.Add([]);
        }

        return groups[id];
    }
}
