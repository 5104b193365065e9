using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Puts drawings on a picture: flat ones at once, standing ones from the back to the front when all are known.</summary>
internal sealed class Scenery(Easel easel) : IDisposable
{
    private readonly List<(float Y, Action Paint)> standing = [];
    private readonly Dictionary<(string, Land), Sprite> drawings = [];
    private readonly Dictionary<(Sprite, float), SKImage> stamps = [];
    private readonly SKPaint tinted = new();

    public List<Lamplight> Lights { get; } = [];

    public void Lay(LandStyle style, string art, Vector2 place, float scale = 1) => Stamp(Find(art, style), place, scale, SKColors.White);

    /// <param name="gloom">How much of the land's shade falls on it, from 0 to 1.</param>
    public void Stand(LandStyle style, string art, Vector2 place, float scale = 1, float gloom = 0)
    {
        Stand(place.Y, () => Stamp(Find(art, style), place, scale, SKColors.White.Mix(style.Shade, gloom)));
        AddLight(new MapProp(art, place, scale));
    }

    public void Stand(LandStyle style, MapProp prop)
    {
        Stand(prop.Position.Y, () => Draw(style, prop));
        AddLight(prop);
    }

    public void Stand(float y, Action paint) => standing.Add((y, paint));

    /// <summary>Paints one drawing now, at its exact size and place.</summary>
    public void Draw(LandStyle style, MapProp prop)
    {
        using var restore = new SKAutoCanvasRestore(easel.Canvas);
        easel.Canvas.Translate(Easel.Pixel(prop.Position));
        easel.Canvas.Scale(prop.Flipped ? -prop.Scale : prop.Scale, prop.Scale);
        Find(prop.Art, style).Paint(easel.Canvas);
    }

    public void PaintStanding()
    {
        foreach (var (_, paint) in standing.OrderByDescending(thing => thing.Y))
        {
            paint();
        }

        standing.Clear();
    }

    public void Dispose()
    {
        tinted.Dispose();
        foreach (var stamp in stamps.Values)
        {
            stamp.Dispose();
        }
    }

    private void AddLight(MapProp prop)
    {
        if (PropArt.LightOf(prop.Art) is { } light)
        {
            var offset = light.Position * new Vector2(prop.Flipped ? -1 : 1, 1);
            Lights.Add(light with { Position = prop.Position + offset * prop.Scale, Reach = light.Reach * prop.Scale });
        }
    }

    private Sprite Find(string art, LandStyle style) =>
        drawings.TryGetValue((art, style.Land), out var known) ? known : drawings[(art, style.Land)] = PropArt.Find(art, style.Land);

    /// <summary>A forest is a few bitmaps copied to whole pixels: as sharp as drawing every tree, and many times quicker.</summary>
    private void Stamp(Sprite sprite, Vector2 place, float scale, SKColor tint)
    {
        var view = easel.Canvas.TotalMatrix;
        float density = MathF.Max(0.1f, MathF.Round(scale * 10) / 10) * view.ScaleX;
        if (!stamps.TryGetValue((sprite, density), out var stamp))
        {
            using var bitmap = sprite.Rasterize(density);
            stamps[(sprite, density)] = stamp = SKImage.FromBitmap(bitmap);
        }

        var corner = view.MapPoint(Easel.Pixel(place)) + new SKPoint(sprite.Bounds.X * density, sprite.Bounds.Y * density);
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        tinted.ColorFilter = filter;
        easel.Canvas.ResetMatrix();
        easel.Canvas.DrawImage(stamp, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, tinted);
        easel.Canvas.SetMatrix(view);
    }
}
