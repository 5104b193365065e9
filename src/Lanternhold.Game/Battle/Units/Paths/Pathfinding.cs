/*
 * Searches the grid for the cheapest way between two points and reduces it to a few waypoints.
 * RequestPath hands the work to the instance registered in OnCreated, so callers need IsActive to
 * be true first. FindPath moves blocked ends to walkable cells, Search spreads from the start and
 * links cells to their parents, and Trace follows those links back from the goal. Costs and links
 * are stored in the grid's shared cells, so a new search overwrites those of the last.
 */
using System.Diagnostics;

namespace Lanternhold.Gameplay;

/// <summary>Finds a hero's way round the obstacles of the few maps that have them, by A* over the <see cref="Grid"/>.</summary>
public sealed class Pathfinding : Component
{
    /// <summary>
    /// Whole-number costs in the ratio of a cell's side to its diagonal, about 1 to 1.41.
    /// </summary>
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private static readonly AppSlot<Pathfinding?> instance = new();

    /// <summary>Whether heroes find their way in this battle rather than walk straight.</summary>
    public static bool IsActive =>
        ModeManager.Instance.gameMode != GameMode.TournamentMode && IsUsedOn(GameData.Instance.MapID) && instance.Value.IsAlive();

    public required Grid grid { get; init; }

    public static bool IsUsedOn(int mapID) => mapID is 1 or 2 or 5 or 11;

    /// <summary>The turns of the way, ending in the cell before the goal; none if there is no way.</summary>
    public static Vector2[] RequestPath(Vector2 from, Vector2 to) => instance.Value!.FindPath(from, to);

    public static int GetDistance(PathNode a, PathNode b)
    {
        var dx = Math.Abs(a.gridX - b.gridX);
        var dy = Math.Abs(a.gridY - b.gridY);
        // Goes diagonally as far as the shorter side allows, then straight: 5 by 2 cells cost 14 *
        // 2 + 10 * 3 = 58. Obstacles can only lengthen that, so it also serves as the estimate of
        // the remaining cost.
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    protected override void OnCreated() => instance.Value = this;

    private Vector2[] FindPath(Vector2 from, Vector2 to)
    {
        var began = Stopwatch.GetTimestamp();
        // An end with no walkable cell in reach counts as no way.
        if (WalkableNear(from) is not { } start || WalkableNear(to) is not { } goal || !Search(start, goal))
        {
            return [];
        }

        Log.Info($"Path found: {(long)Stopwatch.GetElapsedTime(began).TotalMilliseconds} ms");
        return Trace(start, goal);
    }

    private PathNode? WalkableNear(Vector2 point)
    {
        var node = grid.NodeFromWorldPoint(point);
        return node.walkable ? node : grid.ClosestWalkableNode(node);
    }

    private bool Search(PathNode start, PathNode goal)
    {
        // A cell is never in the heap twice, so one slot for each cell is enough.
        var open = new Heap<PathNode>(grid.gridSizeX * grid.gridSizeY);
        HashSet<PathNode> closed = [];
        // The cell may hold a cost from an earlier search, which would be added to the whole way.
        start.gCost = 0;
        open.Add(start);
        while (open.Count > 0)
        {
            var current = open.RemoveFirst();
            if (current == goal)
            {
                return true;
            }

            // The estimate never exceeds the true cost, so a cell taken from the heap has its
            // final cost and need not be opened again.
            closed.Add(current);
            foreach (var neighbour in grid.GetNeighbours(current))
            {
                if (neighbour.walkable && !closed.Contains(neighbour))
                {
                    Reach(neighbour, current, goal, open);
                }
            }
        }

        return false;
    }

    private static void Reach(PathNode node, PathNode from, PathNode goal, Heap<PathNode> open)
    {
        var cost = from.gCost + GetDistance(from, node);
        var isOpen = open.Contains(node);
        // The stored cost is compared only for open cells; elsewhere it may be left from an
        // earlier search.
        if (isOpen && cost >= node.gCost)
        {
            return;
        }

        (node.gCost, node.hCost, node.parent) = (cost, GetDistance(node, goal), from);
        if (isOpen)
        {
            // The cost has just fallen while the estimate stayed the same, so the cell can only
            // move up.
            open.UpdateItem(node);
        }
        else
        {
            open.Add(node);
        }
    }

    private static Vector2[] Trace(PathNode start, PathNode goal)
    {
        List<Vector2> waypoints = [];
        // No real step is (0, 0), so the cell before the goal is always recorded. A goal that is
        // the start, or next to it, gives no waypoints.
        var heading = (0, 0);
        for (var node = goal; node != start && node.parent is { } before && before != start; node = before)
        {
            var step = (node.gridX - before.gridX, node.gridY - before.gridY);
            if (step != heading)
            {
                waypoints.Add(before.worldPosition);
            }

            heading = step;
        }

        // They were gathered from the goal backwards, and the hero walks from the start.
        waypoints.Reverse();
        return [.. waypoints];
    }
}
