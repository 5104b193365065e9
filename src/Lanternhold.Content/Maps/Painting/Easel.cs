using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>A canvas with the few strokes that landscapes are painted in, and the seeded dice that vary them.</summary>
/// <remarks>Places are in world units with y up; widths, sizes and nudges are in canvas pixels with y down.</remarks>
internal sealed class Easel(SKCanvas canvas, int seed, Vector2 size) : IDisposable
{
    public static readonly SKColor Ink = new(0xff2b1a14);
    public static readonly SKColor Shadow = new(0xff1a1428);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly List<SKPath> paths = [];
    private readonly Random dice = new(seed);

    public SKCanvas Canvas => canvas;

    public Noise Noise { get; } = new(seed + 1);

    public SKRect Frame { get; } = SKRect.Create(Pixel(size * new Vector2(-0.5f, 0.5f)), new SKSize(size.X * 100, size.Y * 100));

    public static SKPoint Pixel(Vector2 place) => new(place.X * Sprite.PixelsPerUnit, -place.Y * Sprite.PixelsPerUnit);

    public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public bool Chance(float share) => dice.NextSingle() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public Vector2 Near(Vector2 place, float reach) => place + new Vector2(Between(-reach, reach), Between(-reach, reach) * 0.65f);

    /// <summary>Places all over the picture and a little past it, about <paramref name="spacing"/> apart, in no visible rows.</summary>
    public IEnumerable<Vector2> Scatter(float spacing)
    {
        var half = size / 2 + new Vector2(0.2f, 0.6f);
        int row = 0;
        for (float y = half.Y; y > -half.Y; y -= spacing * 0.8f)
        {
            for (float x = -half.X + row++ % 2 * spacing / 2; x < half.X; x += spacing)
            {
                yield return Near(new Vector2(x, y), spacing * 0.4f);
            }
        }
    }

    public SKPath Line(IEnumerable<Vector2> places, bool closed = false) => Path(path => path.AddPoly([.. places.Select(Pixel)], closed));

    public SKPath Shape(IEnumerable<Vector2> places) => Line(places, closed: true);

    /// <summary>A path that lasts as long as the easel.</summary>
    public SKPath Path(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return Keep(builder.Detach());
    }

    public SKPath Moved(SKPath shape, float right, float down) => Path(path => path.AddPath(shape, right, down));

    public SKPath Combine(SKPath first, SKPathOp operation, SKPath second) =>
        first.Op(second, operation) is { } result ? Keep(result) : first;

    public SKPath Union(IEnumerable<SKPath> shapes) =>
        shapes.Aggregate(Keep(new SKPath()), (all, next) => Combine(all, SKPathOp.Union, next));

    public void Fill(SKPath shape, SKColor colour, float alpha = 1) => canvas.DrawPath(shape, Load(colour, alpha));

    public void Stroke(SKPath line, SKColor colour, float width, float alpha = 1, float[]? dashes = null)
    {
        using var effect = dashes is null ? null : SKPathEffect.CreateDash(dashes, Between(0, 40));
        Load(colour, alpha, width).PathEffect = effect;
        canvas.DrawPath(line, paint);
        paint.PathEffect = null;
    }

    public void Stroke(SKPoint from, SKPoint to, SKColor colour, float width, float alpha = 1) =>
        canvas.DrawLine(from, to, Load(colour, alpha, width));

    /// <summary>A round mark lying on the ground, and so flattened.</summary>
    public void Dab(SKPoint centre, float radius, SKColor colour, float alpha = 1, float flatness = 0.55f) =>
        canvas.DrawOval(centre.X, centre.Y, radius, radius * flatness, Load(colour, alpha));

    /// <summary>Lays a soft-edged colour over the whole picture, asking for it at points <paramref name="step"/> apart.</summary>
    public void Wash(float step, Func<Vector2, SKColor> colourAt, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        int columns = (int)MathF.Ceiling(size.X / step);
        int rows = (int)MathF.Ceiling(size.Y / step);
        var pixels = new SKColor[columns * rows];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colourAt(new Vector2((i % columns + 0.5f) / columns - 0.5f, 0.5f - (i / columns + 0.5f) / rows) * size);
        }

        using var bitmap = new SKBitmap(columns, rows) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        using var blender = new SKPaint { BlendMode = blend };
        canvas.DrawImage(image, Frame, new SKSamplingOptions(SKFilterMode.Linear), blender);
    }

    /// <summary>Keeps paint inside a shape, or outside it, until the result is disposed.</summary>
    public SKAutoCanvasRestore Mask(SKPath shape, bool outside = false)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        return restore;
    }

    public void Dispose()
    {
        paths.ForEach(path => path.Dispose());
        paint.Dispose();
    }

    private SKPath Keep(SKPath path)
    {
        paths.Add(path);
        return path;
    }

    private SKPaint Load(SKColor colour, float alpha, float strokeWidth = 0)
    {
        paint.Color = colour.Faded(alpha);
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
