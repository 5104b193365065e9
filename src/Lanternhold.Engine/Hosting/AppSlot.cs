namespace Lanternhold.Engine;

/// <summary>
/// A value that is global to the running application but not to the process. Keep one in a <c>static readonly</c> field
/// wherever a mutable static would otherwise stand: each <see cref="Application"/> then has a value of its own.
/// </summary>
/// <param name="create">Makes the first value; without it the slot starts at the type's default.</param>
public sealed class AppSlot<T>(Func<T>? create = null)
{
    private readonly int index = SlotIndex.Next();

    public ref T Value
    {
        get
        {
            var application = Application.Current;
            if (application.Slot(index) is not Box box)
            {
                box = new Box { Value = create is null ? default! : create() };
                application.Slot(index) = box;
            }

            return ref box.Value;
        }
    }

    private sealed class Box : ISlotBox
    {
        public T Value = default!;

        public object? Content => Value;
    }
}

internal interface ISlotBox
{
    object? Content { get; }
}

internal static class SlotIndex
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
