namespace Lanternhold.Gameplay;

/// <summary>One cell of the <see cref="Grid"/>, with the costs of the last search that reached it.</summary>
public sealed class PathNode(bool walkable, Vector2 worldPosition, int gridX, int gridY) : IHeapItem<PathNode>
{
    public bool walkable { get; } = walkable;

    public Vector2 worldPosition { get; } = worldPosition;

    public int gridX { get; } = gridX;

    public int gridY { get; } = gridY;

    /// <summary>The cost of the way from the start.</summary>
    public int gCost { get; set; }

    /// <summary>The least that the rest of the way can cost.</summary>
    public int hCost { get; set; }

    public int fCost => gCost + hCost;

    public PathNode? parent { get; set; }

    public int HeapIndex { get; set; }

    /// <summary>The cheaper node is the greater.</summary>
    public int CompareTo(PathNode? other) => (other!.fCost, other.hCost).CompareTo((fCost, hCost));
}
