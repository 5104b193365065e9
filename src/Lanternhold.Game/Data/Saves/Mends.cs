using System.Runtime.CompilerServices;

namespace Lanternhold;

/// <summary>
/// Brings back into range the values of a record read from a file, where the right value is plain, and notes each change for
/// the log: a count or an amount below zero becomes zero, a level or a number of stars beyond the last becomes the last, and
/// an unknown id leaves its list or table. Nothing else in the record is touched.
/// </summary>
public sealed class Mends
{
    private readonly List<string> changes = [];

    public bool Any => changes.Count > 0;

    public override string ToString() => string.Join("; ", changes);

    /// <summary>Keeps the value within the bounds. The name is the field's, and <paramref name="of"/> says whose it is.</summary>
    public void Clamp(ref int value, int lowest, int highest, string? of = null, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        int mended = Math.Clamp(value, lowest, highest);
        if (mended != value)
        {
            changes.Add($"{Named(name, of)} was {value} and is now {mended}");
            value = mended;
        }
    }

    /// <summary>Keeps a count or an amount from below zero.</summary>
    public void Amount(ref int value, string? of = null, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Clamp(ref value, 0, int.MaxValue, of, name);

    /// <summary>Takes the ids outside the bounds out of the list.</summary>
    public void KeepKnown(List<int> ids, int lowest, int highest, [CallerArgumentExpression(nameof(ids))] string name = "") =>
        KeepKnown(ids, id => IsIn(id, lowest, highest), id => $"{id}", Named(name, null));

    /// <summary>Takes the items that are not known out of the list; <paramref name="told"/> names one for the log.</summary>
    public void KeepKnown<T>(List<T> items, Func<T, bool> isKnown, Func<T, string> told, string name)
    {
        var unknown = items.FindAll(item => !isKnown(item));
        if (unknown.Count > 0)
        {
            items.RemoveAll(item => !isKnown(item));
            changes.Add($"{name} lost the unknown {string.Join(", ", unknown.Select(told))}");
        }
    }

    /// <summary>Takes the entries whose ids are outside the bounds out of the table.</summary>
    public void KeepKnown<T>(
        Dictionary<int, T> table, int lowest, int highest, string? of = null, [CallerArgumentExpression(nameof(table))] string name = "")
    {
        var unknown = table.Keys.Where(id => !IsIn(id, lowest, highest)).ToList();
        if (unknown.Count > 0)
        {
            unknown.ForEach(id => table.Remove(id));
            changes.Add($"{Named(name, of)} lost the unknown {string.Join(", ", unknown)}");
        }
    }

    /// <summary>A change made otherwise, in words.</summary>
    public void Note(string change) => changes.Add(change);

    private static bool IsIn(int value, int lowest, int highest) => value >= lowest && value <= highest;

    private static string Named(string expression, string? of) =>
        expression[(expression.LastIndexOf('.') + 1)..] + (of is null ? "" : " of " + of);
}
