/*
 * Draws props on the map in two ways. The Lay methods paint at once through the easel's canvas,
 * while the Stand methods queue an action that PaintStanding later runs and then forgets. Standing
 * a prop also records the light its art gives off in Lights, which is not cleared with the queue,
 * so lighting can be painted afterwards. Sprites are kept by art and land, so each pair is looked
 * up once.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Puts drawings on a picture: flat ones at once, standing ones from the back to the front when all are known.</summary>
internal sealed class Scenery(Easel easel)
{
    private readonly List<(float Y, Action Paint)> standing = [];
    private readonly Dictionary<(string, Land), Sprite> drawings = [];

    public List<Lamplight> Lights { get; } = [];

    public void Lay(LandStyle style, string art, Vector2 place, float scale = 1) => Lay(style, new MapProp(art, place, scale));

    /// <param name="gloom">How much of the land's shade falls on it, from 0 to 1.</param>
    public void Lay(LandStyle style, MapProp prop, float gloom = 0)
    {
        var canvas = easel.Canvas;
        var drawing = Find(prop.Art, style.Land);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Easel.Pixel(prop.Position));
        canvas.Scale(prop.Flipped ? -prop.Scale : prop.Scale, prop.Scale);
        if (gloom > 0)
        {
            using var filter = SKColorFilter.CreateBlendMode(SKColors.White.Mix(style.Shade, gloom), SKBlendMode.Modulate);
            using var shaded = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(SKRect.Create(drawing.Bounds.X, drawing.Bounds.Y, drawing.Bounds.Width, drawing.Bounds.Height), shaded);
        }

        drawing.Paint(canvas);
    }

    public void Stand(LandStyle style, MapProp prop, float gloom = 0)
    {
        Stand(prop.Position.Y, () => Lay(style, prop, gloom));
        if (PropArt.LightOf(prop.Art) is { } light)
        {
            // A light is kept in map units, so the prop's mirroring and scale are applied by hand:
            // an offset of 0.2 to the right, flipped and at scale 0.5, ends 0.1 to the left.
            var offset = light.Position * new Vector2(prop.Flipped ? -1 : 1, 1);
            Lights.Add(light with { Position = prop.Position + offset * prop.Scale, Reach = light.Reach * prop.Scale });
        }
    }

    public void Stand(float y, Action paint) => standing.Add((y, paint));

    public void PaintStanding()
    {
        // The sort is stable: things at the same height keep the order in which they were stood.
        foreach (var (_, paint) in standing.OrderByDescending(thing => thing.Y))
        {
            paint();
        }

        standing.Clear();
    }

    private Sprite Find(string art, Land land) =>
        drawings.TryGetValue((art, land), out var known) ? known : drawings[(art, land)] = PropArt.Find(art, land);
}
