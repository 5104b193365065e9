/*
 * Turns the obstacles of a map into an array of cells for the path search. OnStarted tests a
 * circle at every cell's centre and fills the array, after which walkability is fixed.
 * NodeFromWorldPoint leads from a position to a cell, GetNeighbours gives the cells to search
 * next, and ClosestWalkableNode finds a replacement for a blocked one.
 */
namespace Lanternhold.Gameplay;

/// <summary>The map as walkable and blocked cells, centred on the origin. It reads the obstacles once and then puts them away.</summary>
public sealed class Grid : Component
{
    /// <summary>
    /// Empty until OnStarted has run, so lookups by position must wait for it.
    /// </summary>
    private PathNode[,] grid = new PathNode[0, 0];

    public required LayerMask unwalkableMask { get; init; }

    public required Vector2 gridWorldSize { get; init; }

    public required float nodeRadius { get; init; }

    public int gridSizeX => grid.GetLength(0);

    public int gridSizeY => grid.GetLength(1);

    /// <summary>A point outside the grid gives the nearest cell of its border.</summary>
    public PathNode NodeFromWorldPoint(Vector2 point)
    {
        // The share runs from 0 at the left or bottom edge to 1 at the other. With a width of 10
        // and 5 cells, x = 0 gives 0.5 and so column 2, the middle one.
        var share = Vector2.Clamp((point + gridWorldSize / 2) / gridWorldSize, Vector2.Zero, Vector2.One);
        return grid[Maths.RoundToInt((gridSizeX - 1) * share.X), Maths.RoundToInt((gridSizeY - 1) * share.Y)];
    }

    public IEnumerable<PathNode> GetNeighbours(PathNode node, int depth = 1)
    {
        for (var i = -depth; i <= depth; i++)
        {
            for (var j = -depth; j <= depth; j++)
            {
                if (At(node.gridX + i, node.gridY + j) is { } neighbour && neighbour != node)
                {
                    yield return neighbour;
                }
            }
        }
    }

    public PathNode? ClosestWalkableNode(PathNode node)
    {
        // Searches square rings outward from radius 1, as the caller has found the cell itself
        // blocked. On a grid of 20 by 30 it gives up after radius 14.
        for (var radius = 1; radius < Math.Max(gridSizeX, gridSizeY) / 2; radius++)
        {
            if (FindWalkableInRadius(node.gridX, node.gridY, radius) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    protected override void OnStarted()
    {
        var nodeDiameter = 2 * nodeRadius;
        var bottomLeft = Node.Position.XY() - gridWorldSize / 2;
        List<Collider> obstacles = [];
        grid = new PathNode[Maths.RoundToInt(gridWorldSize.X / nodeDiameter), Maths.RoundToInt(gridWorldSize.Y / nodeDiameter)];
        for (var x = 0; x < gridSizeX; x++)
        {
            for (var y = 0; y < gridSizeY; y++)
            {
                // Half a cell is added because a cell's position is its centre, not its corner.
                var centre = bottomLeft + new Vector2(x * nodeDiameter + nodeRadius, y * nodeDiameter + nodeRadius);
                grid[x, y] = new PathNode(Contacts.InCircle(centre, nodeRadius, unwalkableMask, obstacles).Count == 0, centre, x, y);
            }
        }

        // The cells hold all that a search needs, so the colliders are no longer required.
        Node.Parent?.SetActive(false);
    }

    private PathNode? FindWalkableInRadius(int x, int y, int radius)
    {
        for (var i = -radius; i <= radius; i++)
        {
            // Walks the top, bottom, right and left sides of the ring together. The first hit in
            // this order wins, even if another cell of the ring is nearer in a straight line.
            var found = WalkableAt(x + i, y + radius) ?? WalkableAt(x + i, y - radius)
                ?? WalkableAt(x + radius, y + i) ?? WalkableAt(x - radius, y + i);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private PathNode? WalkableAt(int x, int y) => At(x, y) is { walkable: true } node ? node : null;

    /// <summary>
    /// Cells beyond the border come back as null, so callers can step over the edge without checks
    /// of their own.
    /// </summary>
    private PathNode? At(int x, int y) => x >= 0 && x < gridSizeX && y >= 0 && y < gridSizeY ? grid[x, y] : null;
}
