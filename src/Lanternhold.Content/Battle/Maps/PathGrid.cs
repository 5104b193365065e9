namespace Lanternhold.Content;

/// <summary>The grid that heroes find their way on, with the obstacles that it is made from.</summary>
internal static class PathGrid
{
    // Fine enough to keep the narrowest bridge open.
    private const float NodeRadius = 0.08f;

    public static void Add(Node node, List<Disc> obstacles)
    {
        node.Layer = BattleLayer.Unwalkable;
        foreach (var disc in obstacles)
        {
            node.Add(new CircleCollider { Radius = disc.Radius, Offset = disc.Centre });
        }

        var cells = node.AddChild("Grid");
        var grid = new Grid { unwalkableMask = LayerMask.Of(node.Layer), gridWorldSize = MapLayout.Size, nodeRadius = NodeRadius };
        cells.Add(new Pathfinding { grid = cells.Add(grid) });
    }
}
