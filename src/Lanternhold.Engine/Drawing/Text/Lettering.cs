/*
 * Composes a line of glyphs into one sprite, cached by text, style and colour. The width is summed
 * from the glyphs' advances, then the painter runs two passes, the outline first and the face over
 * it. Tags are not read and kerning is not applied.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>A short line of type as one picture, for names that are shown like emblems.</summary>
public static class Lettering
{
    private static readonly ConcurrentDictionary<(string Text, TextStyle Style, Color Color), Sprite> Made = new();

    /// <summary>The picture is as high as one line, with its pivot in the middle.</summary>
    public static Sprite Of(string text, TextStyle style, Color color) => Made.GetOrAdd((text, style, color), _ =>
    {
        Glyph[] glyphs = [.. text.EnumerateRunes().Select(rune => FontLibrary.GetGlyph(style.Font, rune.Value, Scripts.Chinese))];
        float width = glyphs.Sum(glyph => glyph.Advance) * style.Size;
        // Size 40 with outline 3 gives a height of 48 + 12 = 60.
        var size = new Vector2(width, style.Size * 1.2f) + new Vector2(4f * style.Outline);
        return new Sprite($"lettering {text}", Rect.Around(Vector2.Zero, size), canvas =>
        {
            PaintLine(canvas, style.Outline, style.OutlineColor);
            PaintLine(canvas, 0f, color);
        });

        void PaintLine(SKCanvas canvas, float outline, Color ink)
        {
            // Glyphs are painted white; SrcIn keeps their coverage and puts in the ink as the
            // whole layer is restored, so overlapping outlines in a translucent ink do not add up.
            using var filter = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(ink.R, ink.G, ink.B, ink.A), SKBlendMode.SrcIn);
            using var tint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(tint);
            canvas.Translate(-width / 2f, style.Size * 0.3f);
            foreach (var glyph in glyphs)
            {
                // Painting a glyph scales the canvas; without this restore, the advance below
                // would be scaled too.
                using (new SKAutoCanvasRestore(canvas))
                {
                    glyph.GetSprite(style.Size, outline).Paint(canvas);
                }

                canvas.Translate(glyph.Advance * style.Size, 0f);
            }

            canvas.Restore();
        }
    });
}
