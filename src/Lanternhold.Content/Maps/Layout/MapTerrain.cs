namespace Lanternhold.Content;

/// <summary>Answers what lies where on a map, for the painter and for the battle's colliders alike.</summary>
/// <remarks>Every distance is to the edge of the thing named, and negative inside it.</remarks>
public sealed class MapTerrain(MapLayout map)
{
    /// <summary>Half the width of the hill over a tunnel.</summary>
    public const float HillRadius = 0.8f;

    private const float Far = 99;
    private const float SpotRadius = 0.42f;

    /// <summary>Half the open ground that the woods frame.</summary>
    private static readonly Vector2 Glade = new(6.15f, 3.2f);

    private readonly Noise noise = new(map.Seed);

    /// <summary>The roads as painted: run on past any end that is near the picture's edge.</summary>
    public IReadOnlyList<Route> Roads { get; } = [.. map.Roads.Select(RunOn)];

    public float ToRoad(Vector2 point) => Least(Roads, road => road.DistanceTo(point)) - MapLayout.RoadWidth / 2;

    public float ToWater(Vector2 point) =>
        MathF.Min(Least(map.Rivers, river => river.Course.DistanceTo(point) - river.Width / 2), ToOutlines(map.Lakes, point));

    /// <summary>Crags, and the hills over tunnels.</summary>
    public float ToRock(Vector2 point) => MathF.Min(ToOutlines(map.Crags, point), Least(map.Tunnels, tunnel => ToHill(tunnel, point)));

    public float ToLandmark(Vector2 point) =>
        Least(map.Props, prop => prop.Footprint > 0 ? Footprint(prop).DistanceTo(point) : Far);

    public float ToSpot(Vector2 point) => Least(map.Spots, spot => Vector2.Distance(spot.Position, point)) - SpotRadius;

    /// <summary>Fields, trails, fences, small props and the statue's place: walkable, but nothing grows there.</summary>
    public float ToTended(Vector2 point)
    {
        float lines = MathF.Min(Least(map.Trails, trail => trail.DistanceTo(point)), Least(map.Fences, fence => fence.DistanceTo(point)));
        float statue = map.Statue is { } place ? Vector2.Distance(place, point) - 0.9f : Far;
        float props = Least(map.Props, prop => Vector2.Distance(prop.Position, point));
        props = MathF.Min(props, Least(map.Fishers, fisher => Vector2.Distance(fisher.Position, point) - 0.4f));
        return MathF.Min(MathF.Min(MathF.Min(lines, props) - 0.12f, statue), ToOutlines(map.Fields, point));
    }

    public float ToAnything(Vector2 point) =>
        MathF.Min(MathF.Min(MathF.Min(ToRoad(point), ToWater(point)), MathF.Min(ToRock(point), ToLandmark(point))),
            MathF.Min(ToSpot(point), ToTended(point)));

    /// <summary>The ragged frame of forest and the map's own woods, which stand back from everything else.</summary>
    public float ToWoods(Vector2 point)
    {
        // The glade lies a little south, because the crowns of the nearest trees reach up into it.
        var beyond = Vector2.Abs(point + new Vector2(0, 0.3f)) - Glade + new Vector2(1.6f);
        float frame = 1.6f - Vector2.Max(beyond, Vector2.Zero).Length();
        float woods = MathF.Min(frame, Least(map.Woods, wood => wood.DistanceTo(point))) + 0.45f * noise.At(point * 0.8f);
        woods = MathF.Max(woods, -Least(map.Clearings, clearing => clearing.DistanceTo(point)));
        return MathF.Max(woods, 0.3f - ToAnything(point));
    }

    /// <summary>Overlapping discs that cover the open road: where soldiers may be sent.</summary>
    public List<Disc> RoadCover()
    {
        List<Disc> discs = [];
        foreach (var point in Roads.SelectMany(road => road.Steps(0.4f).Select(road.At)))
        {
            if (IsOnPicture(point) && ToRock(point) > 0.2f && discs.All(disc => Vector2.Distance(disc.Centre, point) > 0.25f))
            {
                discs.Add(new Disc(point, MapLayout.RoadWidth / 2 + 0.08f));
            }
        }

        return discs;
    }

    /// <summary>Overlapping discs that cover water, rock, landmarks and woods, and leave roads and bridges open.</summary>
    public List<Disc> Obstacles()
    {
        // Thousands of points, each measured against every road, river, wood and prop: the rows are measured side by side,
        // and the points kept in their order.
        var xs = Steps(MapLayout.Size.X);
        var ys = Steps(MapLayout.Size.Y);
        var candidates = new Disc[xs.Count * ys.Count];
        Parallel.For(0, ys.Count, row =>
        {
            for (var column = 0; column < xs.Count; column++)
            {
                var point = new Vector2(xs[column], ys[row]);
                candidates[row * xs.Count + column] = new Disc(point, DepthInObstacle(point));
            }
        });

        List<Disc> discs = [];
        foreach (var candidate in candidates.Where(disc => disc.Radius >= 0.15f).OrderByDescending(disc => disc.Radius))
        {
            if (discs.All(disc => disc.DistanceTo(candidate.Centre) > 0))
            {
                discs.Add(candidate);
            }
        }

        return discs;
    }

    /// <summary>Where the obstacles are sought across a side of the map, from edge to edge.</summary>
    private static List<float> Steps(float side)
    {
        const float Step = 0.2f;
        List<float> steps = [];
        for (float at = -side / 2; at <= side / 2; at += Step)
        {
            steps.Add(at);
        }

        return steps;
    }

    private float DepthInObstacle(Vector2 point)
    {
        // Figures are drawn over the picture, so they must keep out of the trees' crowns as well as their trunks.
        float woods = MathF.Min(ToWoods(point), ToWoods(point - new Vector2(0, 0.55f)));
        float offRoad = MathF.Min(-MathF.Min(MathF.Min(ToWater(point), woods), ToLandmark(point)), ToRoad(point));
        return MathF.Max(offRoad, -ToRock(point));
    }

    /// <summary>A landmark's pivot is at its front, so most of it stands behind that point.</summary>
    internal static Disc Footprint(MapProp landmark) =>
        new(landmark.Position + new Vector2(0, landmark.Footprint * 0.4f), landmark.Footprint);

    private static float ToHill(MapTunnel tunnel, Vector2 point)
    {
        // The hill ends square at each mouth, leaving the road in front of it open.
        float along = tunnel.Bore.Locate(point);
        float beforeEntrance = along < HillRadius ? Vector2.Dot(tunnel.Entrance.Position - point, tunnel.Entrance.Direction) : -Far;
        float pastExit = along > tunnel.Bore.Length - HillRadius ? Vector2.Dot(point - tunnel.Exit.Position, tunnel.Exit.Direction) : -Far;
        return MathF.Max(Vector2.Distance(point, tunnel.Bore.At(along)) - HillRadius, MathF.Max(beforeEntrance, pastExit));
    }

    private static float ToOutlines(List<Route> outlines, Vector2 point) =>
        Least(outlines, outline => outline.DistanceTo(point) * (outline.Encloses(point) ? -1 : 1));

    private static float Least<T>(IReadOnlyList<T> things, Func<T, float> distance)
    {
        float least = Far;
        for (int i = 0; i < things.Count; i++)
        {
            least = MathF.Min(least, distance(things[i]));
        }

        return least;
    }

    private static Route RunOn(Route road)
    {
        const float Extra = 2.5f;
        static bool IsNearEdge(Vector2 end) => MathF.Abs(end.X) > 6.2f || MathF.Abs(end.Y) > 3.6f;
        return road.Between(IsNearEdge(road.Start) ? -Extra : 0, road.Length + (IsNearEdge(road.End) ? Extra : 0));
    }

    private static bool IsOnPicture(Vector2 point) =>
        MathF.Abs(point.X) < MapLayout.Size.X / 2 && MathF.Abs(point.Y) < MapLayout.Size.Y / 2;
}
