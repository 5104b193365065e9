namespace Lanternhold.Content;

/// <summary>What a map file says, in world units. Both the battle's colliders and the painted picture are made from it.</summary>
public sealed class MapLayout
{
    public const float RoadWidth = 0.86f;

    /// <summary>The painted picture, centred on the origin: it fills a 4:3 window with a little left to pan.</summary>
    public static readonly Vector2 Size = new(13.6f, 10f);

    public required string Name { get; init; }

    public Land Land { get; set; }

    public bool IsNight { get; set; }

    /// <summary>Deals the trees, stones and flowers; nothing a battle depends on but the edge of the woods.</summary>
    public int Seed { get; set; }

    /// <summary>By gate number.</summary>
    public List<MapGate> Gates { get; } = [];

    public List<RoadMark> Exits { get; } = [];

    public List<MapTunnel> Tunnels { get; } = [];

    /// <summary>By region id.</summary>
    public List<MapSpot> Spots { get; } = [];

    public List<MapTower> PrebuiltTowers { get; } = [];

    /// <summary>One for each of the three hero slots.</summary>
    public List<Vector2> HeroStarts { get; } = [];

    /// <summary>Where the frozen boss waits, on the map that has one.</summary>
    public Vector2? Statue { get; set; }

    public List<MapProp> Fishers { get; } = [];

    public List<MapRiver> Rivers { get; } = [];

    public List<Route> Lakes { get; } = [];

    /// <summary>Outlines of raised rock, at its foot.</summary>
    public List<Route> Crags { get; } = [];

    /// <summary>Outlines of worked ground: crops, old paving or whatever the land has.</summary>
    public List<Route> Fields { get; } = [];

    public List<Route> Trails { get; } = [];

    public List<Route> Fences { get; } = [];

    public List<Disc> Woods { get; } = [];

    public List<Disc> Clearings { get; } = [];

    public List<MapProp> Props { get; } = [];

    public IEnumerable<Route> Roads => Gates.Where(gate => !gate.IsFlight).Select(gate => gate.Centre);

    public Vector2 NearestRoadPoint(Vector2 point) =>
        Roads.Select(road => road.Nearest(point)).MinBy(nearest => Vector2.DistanceSquared(nearest, point));
}
