using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>The world being painted: which land lies where, and what is still free to plant on.</summary>
internal sealed class WorldCanvas : IDisposable
{
    private const int Seed = 7;

    public WorldCanvas(SKCanvas canvas)
    {
        Easel = new Easel(canvas, Seed, WorldGeography.Size);
        Scenery = new Scenery(Easel);
        Ground = new GroundPainter(Easel, StyleAt);
        Shores = [.. WorldGeography.Coasts.Select(coast => new Route(Rugged(coast)))];
    }

    public Easel Easel { get; }

    public Scenery Scenery { get; }

    public GroundPainter Ground { get; }

    /// <summary>The coasts with their capes and coves.</summary>
    public IReadOnlyList<Route> Shores { get; }

    /// <summary>Every point belongs to the land of the nearest place, with a wandering border.</summary>
    public LandStyle StyleAt(Vector2 point)
    {
        bool isOnIsle = point.X > WorldGeography.Nightfall;
        point += 0.55f * new Vector2(Easel.Noise.At(point * 0.9f), Easel.Noise.At(point * 0.9f + new Vector2(50)));
        var (best, land) = (float.MaxValue, Land.Greenmarch);
        for (int i = 0; i < WorldGeography.Places.Count; i++)
        {
            var place = WorldGeography.Places[i];
            float squared = Vector2.DistanceSquared(place.Position, point);
            if (squared < best && isOnIsle == (place.Position.X > WorldGeography.Nightfall))
            {
                (best, land) = (squared, place.Land);
            }
        }

        return LandStyles.Of(land);
    }

    /// <summary>How far inland a point lies; negative at sea.</summary>
    public float Inland(Vector2 point) => Shores.Max(shore => shore.DistanceTo(point) * (shore.Encloses(point) ? 1 : -1));

    /// <summary>How far a point is from the sea, the road, the water, the sights and the room that each button needs.</summary>
    public float Room(Vector2 point)
    {
        float buttons = WorldGeography.Places.Min(place => Vector2.Distance(place.Position, point)) - 0.55f;
        float sights = WorldGeography.Sights.Min(sight => MapTerrain.Footprint(sight).DistanceTo(point));
        float lakes = WorldGeography.Lakes.Min(lake => ((point - lake.Centre) * new Vector2(1, 1.6f)).Length() - lake.Radius * 1.15f);
        float lines = MathF.Min(WorldGeography.Road.DistanceTo(point), WorldGeography.Rivers.Min(river => river.DistanceTo(point))) - 0.16f;
        return MathF.Min(MathF.Min(MathF.Min(buttons, sights), MathF.Min(lakes, lines)), Inland(point) - 0.08f);
    }

    public void Stand(string art, Vector2 place, float scale) => Scenery.Stand(StyleAt(place), new MapProp(art, place, scale));

    public void Dispose() => Easel.Dispose();

    private List<Vector2> Rugged(Route coast)
    {
        List<Vector2> points = [.. coast.Steps(0.14f).SkipLast(1).Select(along =>
            coast.Beside(along, 0.26f * Easel.Noise.At(coast.At(along) * 1.3f) + 0.1f * Easel.Noise.At(coast.At(along) * 4)))];
        return [.. points, points[0]];
    }
}
