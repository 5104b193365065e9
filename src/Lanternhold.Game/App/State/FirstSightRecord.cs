namespace Lanternhold.Middle;

/// <summary>Remembers, across runs, which of a numbered set of things the player has been shown.</summary>
internal sealed class FirstSightRecord(string keyFormat, int count)
{
    private readonly bool[] seen = [.. Enumerable.Range(0, count).Select(id => Prefs.GetInt(string.Format(keyFormat, id)) != 0)];

    public bool HasSeen(int id) => seen[id];

    /// <summary>Marks the thing as seen; true if it was not before.</summary>
    public bool See(int id)
    {
        if (seen[id])
        {
            return false;
        }

        seen[id] = true;
        Prefs.SetInt(string.Format(keyFormat, id), 1);
        return true;
    }

    public List<bool> ToList() => [.. seen];
}
