namespace Lanternhold.Desktop;

/// <summary>Finds room for rectangles on a square page, in rows of similar height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int nextTop;

    public (int X, int Y)? Place(int width, int height)
    {
        // A few heights only, or every picture would open a shelf of its own.
        var step = height <= 64 ? 8 : 32;
        var shelfHeight = (height + step - 1) / step * step;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height == shelfHeight && shelf.Used + width <= side)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        if (nextTop + shelfHeight > side)
        {
            return null;
        }

        shelves.Add((nextTop, shelfHeight, width));
        nextTop += shelfHeight;
        return (0, shelves[^1].Top);
    }
}
