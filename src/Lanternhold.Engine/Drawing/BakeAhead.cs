namespace Lanternhold.Engine;

/// <summary>Pictures that will soon be needed. The host bakes them in spare time, so that their first showing costs nothing.</summary>
public static class BakeAhead
{
    private static readonly AppSlot<Queue<IEnumerator<Sprite?>>> Requests = new(() => []);

    /// <summary>The sequence is read only as the host gets to it, so it may load what it yields.</summary>
    public static void Request(IEnumerable<Sprite?> sprites) => Requests.Value.Enqueue(sprites.GetEnumerator());

    /// <summary>Every drawing in a folder such as "Art/Effects" and below it.</summary>
    public static void RequestFolder(string folder) => Request(Resources.List(folder, ".svg").Select(Resources.Sprite));

    /// <summary>For the host: the next picture to bake, if any is waiting.</summary>
    public static Sprite? Take()
    {
        while (Requests.Value.TryPeek(out var sprites))
        {
            if (!sprites.MoveNext())
            {
                Requests.Value.Dequeue().Dispose();
            }
            else if (sprites.Current is { } sprite)
            {
                return sprite;
            }
        }

        return null;
    }
}
