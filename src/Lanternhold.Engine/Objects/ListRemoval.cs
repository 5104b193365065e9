using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>
/// Takes an object out of a long list by its reference alone. A list's own search asks each item on the way whether it
/// equals the one sought, which reads every item it passes: for a crowd of objects scattered in memory, a fetch for each.
/// </summary>
public static class ListRemoval
{
    /// <summary>Removes the last place that holds <paramref name="item"/>, looking from the end; false if none does.</summary>
    public static bool RemoveSame<T>(this List<T> list, T item) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }

        return false;
    }
}
