/*
 * Keeps the greatest item in slot 0, with the children of slot i at 2i + 1 and 2i + 2, and has
 * items carry their slot so that Contains and UpdateItem need no search.
 */
namespace Lanternhold.Gameplay;

/// <summary>A binary heap of fixed capacity that finds an item, or moves it up, without a search.</summary>
public sealed class Heap<T>(int capacity)
    where T : class, IHeapItem<T>
{
    private readonly T[] items = new T[capacity];

    public int Count { get; private set; }

    public void Add(T item)
    {
        Put(item, Count++);
        SortUp(item);
    }

    /// <summary>
    /// Needs at least one item. The last item fills the gap at the top and then sinks to its place.
    /// </summary>
    public T RemoveFirst()
    {
        var first = items[0];
        Put(items[--Count], 0);
        SortDown(items[0]);
        return first;
    }

    /// <summary>Call it when the item's priority has risen.</summary>
    public void UpdateItem(T item) => SortUp(item);

    /// <summary>
    /// An item may still carry a slot from an earlier heap, so the slot's content is compared too.
    /// </summary>
    public bool Contains(T item) => item.HeapIndex < Count && items[item.HeapIndex] == item;

    private void SortUp(T item)
    {
        // At the top, (0 - 1) / 2 is 0, so the item meets itself, compares equal and the loop
        // ends.
        while (items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0)
        {
            Swap(item, parent);
        }
    }

    private void SortDown(T item)
    {
        while (2 * item.HeapIndex + 1 is var left && left < Count)
        {
            // The greater child must rise, or it would end up below its lesser sibling.
            var child = left + 1 < Count && items[left].CompareTo(items[left + 1]) < 0 ? items[left + 1] : items[left];
            if (item.CompareTo(child) >= 0)
            {
                return;
            }

            Swap(item, child);
        }
    }

    private void Swap(T a, T b)
    {
        var slot = a.HeapIndex;
        Put(a, b.HeapIndex);
        Put(b, slot);
    }

    private void Put(T item, int slot)
    {
        items[slot] = item;
        item.HeapIndex = slot;
    }
}
