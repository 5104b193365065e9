namespace Lanternhold.Gameplay;

/// <summary>An item that knows its slot in a <see cref="Heap{T}"/>. The greater of two comes out first.</summary>
public interface IHeapItem<in T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
