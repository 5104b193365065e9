/*
 * Builds the terrain, style and tools for one map and hands them to the painters as a single page.
 * The Easel is made before Scenery and Ground because both draw through it, and Dispose ends it,
 * so no painter may outlive the page.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>One map being painted: what the painters of its layers share.</summary>
internal sealed class MapCanvas : IDisposable
{
    public MapCanvas(SKCanvas canvas, MapLayout map)
    {
        Map = map;
        Terrain = new MapTerrain(map);
        Style = LandStyles.Of(map.Land);
        Easel = new Easel(canvas, map.Seed, MapLayout.Size);
        Scenery = new Scenery(Easel);
        Ground = new GroundPainter(Easel, _ => Style);
    }

    public MapLayout Map { get; }

    public MapTerrain Terrain { get; }

    public LandStyle Style { get; }

    public Easel Easel { get; }

    public Scenery Scenery { get; }

    public GroundPainter Ground { get; }

    public void Lay(string art, Vector2 place, float scale = 1) => Scenery.Lay(Style, art, place, scale);

    public void Stand(string art, Vector2 place, float scale = 1) => Scenery.Stand(Style, new MapProp(art, place, scale));

    /// <summary>An outlined rail or post along a line.</summary>
    public void PaintTimber(SKPath line, float width)
    {
        // Ink goes down first and 3 wider, which leaves 1.5 showing on each side; for a width of
        // 10 the strokes are 13, 10 and 4.
        Easel.Stroke(line, Easel.Ink, width + 3);
        Easel.Stroke(line, Style.Bridge.Mid, width);
        Easel.Stroke(Easel.Moved(line, -0.6f, -0.8f), Style.Bridge.Light, width * 0.4f);
    }

    public void Dispose() => Easel.Dispose();
}
