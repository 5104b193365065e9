using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>One character of one typeface. Its pictures are ordinary sprites, so text is baked and batched like all other art.</summary>
internal sealed class Glyph(Typeface typeface, int codePoint, SKPath shape, float advance)
{
    private readonly ConcurrentDictionary<(float Size, float Outline), Sprite> sprites = new();
    private readonly Typeface typeface = typeface;
    private readonly SKRect ink = shape.Bounds;

    public int CodePoint => codePoint;

    /// <summary>True when no installed font has the character.</summary>
    public bool IsMissing { get; init; }

    /// <summary>The width it takes in a line, in multiples of the size.</summary>
    public float Advance => advance;

    public bool IsBlank => ink.IsEmpty;

    public float KerningBefore(Glyph next) =>
        next.typeface == typeface && !Scripts.IsEastAsian(codePoint) ? typeface.KerningBetween(this, next) : 0;

    /// <summary>The glyph in white with its pivot on the baseline, grown by an outline if one is given.</summary>
    public Sprite GetSprite(float size, float outline) =>
        sprites.GetOrAdd((size, outline), static (key, glyph) => glyph.CreateSprite(key.Size, key.Outline), this);

    private Sprite CreateSprite(float size, float outline)
    {
        var scale = size / Typeface.MasterSize;
        var margin = outline + 1;
        var min = Vector2.Round(new Vector2(ink.Left, ink.Top) * scale - new Vector2(margin));
        var max = Vector2.Round(new Vector2(ink.Right, ink.Bottom) * scale + new Vector2(margin));
        return new Sprite("glyph", Rect.Between(min, max), canvas =>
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
