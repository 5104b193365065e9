using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>One character of one typeface. Its pictures are ordinary sprites, so text is baked and batched like all other art.</summary>
internal sealed class Glyph
{
    /// <summary>Large, so that hinting and rounding leave no trace in the shape.</summary>
    private const float MasterSize = 256;

    private readonly ConcurrentDictionary<(float Size, float Outline), Sprite> sprites = new();
    private readonly SKPath shape;
    private readonly SKRect ink;

    public Glyph(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(codePoint);
        IsMissing = id == 0;
        Advance = font.MeasureText([id]) / MasterSize;
        shape = font.GetGlyphPath(id) ?? new SKPath();
        ink = shape.Bounds;
    }

    /// <summary>True when no installed font has the character.</summary>
    public bool IsMissing { get; }

    /// <summary>The width it takes in a line, in multiples of the size.</summary>
    public float Advance { get; }

    public bool IsBlank => ink.IsEmpty;

    /// <summary>The glyph in white with its pivot on the baseline, grown by an outline if one is given.</summary>
    public Sprite GetSprite(float size, float outline) =>
        sprites.GetOrAdd((size, outline), static (key, glyph) => glyph.CreateSprite(key.Size, key.Outline), this);

    private Sprite CreateSprite(float size, float outline)
    {
        var scale = size / MasterSize;
        var margin = outline + 1;
        var left = MathF.Floor(ink.Left * scale - margin);
        var top = MathF.Floor(ink.Top * scale - margin);
        var bounds = new Rect(left, top, MathF.Ceiling(ink.Right * scale + margin) - left, MathF.Ceiling(ink.Bottom * scale + margin) - top);
        return new Sprite("glyph", bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Scale(scale);
            canvas.DrawPath(shape, paint);
            if (outline > 0)
            {
                paint.IsStroke = true;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = 2 * outline / scale;
                canvas.DrawPath(shape, paint);
            }
        });
    }
}
