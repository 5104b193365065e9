/*
 * Loads every map, paints it once and tests its layout against the rules of play. FindProblems
 * sends each name to Examine, which turns a failed read or painting into a problem and otherwise
 * asks LayoutProblems, which tests the map as a whole and then each spot through SpotProblem.
 * LayoutProblems needs only a layout, so it can be called without a map file. Problems travel as
 * fragments without a full stop; FindProblems adds the map's name and the stop.
 */
using Lanternhold.Content;
using SkiaSharp;

namespace Lanternhold.Playtest;

/// <summary>Every map can be read and painted, and is laid out so that it can be played.</summary>
public sealed class MapCheck : IContentCheck
{
    private const int FewestSpots = 8;
    private const int MostSpots = 20;
    private const float SpotSpacing = 0.9f;
    private const float LongestRally = 1.5f;

    /// <summary>Where a spot is in view in the widest window, with room for its tower.</summary>
    private static readonly Rect Field = Rect.Between(new Vector2(-5.7f, -2.7f), new Vector2(5.7f, 2.4f));

    /// <summary>In a 16:9 window: the counters, the tools, the heroes, the chosen unit's card and the power-ups.</summary>
    private static readonly Rect[] Hud =
    [
        Rect.Between(new Vector2(-6.4f, 2.96f), new Vector2(-2.7f, 3.6f)),
        Rect.Between(new Vector2(4.9f, 2.86f), new Vector2(6.4f, 3.6f)),
        Rect.Between(new Vector2(-6.4f, -3.6f), new Vector2(-2.44f, -2.56f)),
        Rect.Between(new Vector2(-2.4f, -3.6f), new Vector2(2.4f, -2.88f)),
        Rect.Between(new Vector2(2.5f, -3.6f), new Vector2(6.4f, -2.56f)),
    ];

    /// <summary>The corners of a tower's body, from its spot.</summary>
    private static readonly Vector2[] TowerCorners = [new(-0.35f, -0.15f), new(0.35f, -0.15f), new(-0.35f, 0.9f), new(0.35f, 0.9f)];

    public IEnumerable<string> FindProblems() =>
        MapFiles.Names.SelectMany(name => Examine(name).Select(problem => $"Maps/{name}: {problem}."));

    /// <summary>
    /// Reports every broken rule, not just the first. With no exits every gate fails its rule,
    /// because All holds for an empty list.
    /// </summary>
    public static IEnumerable<string> LayoutProblems(MapLayout map)
    {
        var terrain = new MapTerrain(map);
        var obstacles = terrain.Obstacles();
        (bool IsWrong, string Problem)[] rules =
        [
            (map.Spots.Count is < FewestSpots or > MostSpots, $"it has {map.Spots.Count} spots, not {FewestSpots} to {MostSpots}"),
            (!map.Props.Any(prop => prop.Footprint > 0), "it has no landmark"),
            (map.HeroStarts.Any(start => obstacles.Any(disc => disc.DistanceTo(start) < 0)), "a hero starts inside an obstacle"),
            (map.Gates.Any(gate => map.Exits.All(exit => gate.Centre.DistanceTo(exit.Position) > 0.3f)), "a gate's line passes no exit"),
            (map.Props.Any(prop => BlocksRoad(map, terrain, prop)), "a prop stands on the road"),
        ];
        // Index counts from zero, so "spot 0" is the first in the map's list.
        var spots = map.Spots.Index().Select(spot =>
            SpotProblem(map, terrain, spot.Item) is { } problem ? $"spot {spot.Index} {problem}" : null);
        return rules.Where(rule => rule.IsWrong).Select(rule => rule.Problem).Concat(spots.OfType<string>());
    }

    private static List<string> Examine(string name)
    {
        try
        {
            var map = MapFiles.Read(name)!;
            using var nowhere = new SKNoDrawCanvas(1, 1);
            // Painted only for the exceptions it may throw; the canvas draws nothing.
            MapArt.Picture(map).Paint(nowhere);
            // The spread runs the lazy query inside the try, so a listed exception from the rules
            // is caught too. Any other kind passes through and stops the check.
            return [.. LayoutProblems(map)];
        }
        catch (Exception error) when (error is FormatException or FileNotFoundException)
        {
            return [error.Message.TrimEnd('.')];
        }
    }

    /// <summary>A road may pass under a prop in a tunnel, or come out of its door.</summary>
    private static bool BlocksRoad(MapLayout map, MapTerrain terrain, MapProp prop) =>
        terrain.ToRoad(prop.Position) < 0 && terrain.ToRock(prop.Position) > 0 &&
        map.Roads.All(road => Vector2.Distance(road.Start, prop.Position) > MapLayout.RoadWidth / 2);

    /// <summary>
    /// Tests the tower's corners, not its spot: one at (-4, 2.2) lies within Field, but its upper
    /// left corner at (-4.35, 3.1) falls under the counters.
    /// </summary>
    private static bool IsUnderHud(Vector2 spot) => Hud.Any(piece => TowerCorners.Any(corner => piece.Contains(spot + corner)));

    /// <summary>
    /// The first arm that matches wins, so a spot gives at most one problem and the order decides
    /// which. The count of near spots includes the spot itself at distance 0, hence "&gt; 1": two
    /// spots 0.8 apart each count 2, and both are reported.
    /// </summary>
    private static string? SpotProblem(MapLayout map, MapTerrain terrain, MapSpot spot) => spot.Position switch
    {
        var at when !Field.Contains(at) || IsUnderHud(at) => "is out of view or under the HUD",
        var at when terrain.ToRoad(at) < 0.3f => "touches the road",
        var at when MathF.Min(terrain.ToWater(at), MathF.Min(terrain.ToRock(at), terrain.ToLandmark(at))) < 0.25f => "touches an obstacle",
        var at when map.Spots.Count(other => Vector2.Distance(other.Position, at) < SpotSpacing) > 1 => "crowds another",
        var at when Vector2.Distance(at, spot.Rally) > LongestRally => "is too far from the road",
        _ when terrain.ToRock(spot.Rally) < 0.1f => "rallies its soldiers in a tunnel",
        _ => null,
    };
}
