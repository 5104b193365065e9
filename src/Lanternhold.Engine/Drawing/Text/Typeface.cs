using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>One installed font: the shapes of its characters and the kerning between them. Threads may share it.</summary>
internal sealed class Typeface
{
    /// <summary>The size that shapes are taken at: large, so that rounding leaves no trace in them.</summary>
    public const int MasterSize = 1024;

    // Numerals as tall as capitals, since the title font's own "1" reads as an "I"; and one glyph for each character.
    private static readonly Feature[] Features = [Feature.Parse("lnum"), Feature.Parse("-liga"), Feature.Parse("-calt")];

    private readonly ConcurrentDictionary<(int Left, int Right), float> kerning = new();
    private readonly Lock gate = new();
    private readonly SKFont outlines;
    private readonly HarfBuzzSharp.Font shaper;

    public Typeface(SKTypeface installed)
    {
        outlines = new SKFont(installed, MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var stream = installed.OpenStream(out var indexInFile);
        var file = SKData.Create(stream);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly, file.Dispose);
        using var face = new Face(blob, indexInFile);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(MasterSize, MasterSize);
    }

    /// <summary>The character's glyph, or none if this font lacks it.</summary>
    public Glyph? Find(int codePoint)
    {
        lock (gate)
        {
            return outlines.ContainsGlyph(codePoint) ? CreateGlyph(codePoint) : null;
        }
    }

    /// <summary>The box that this font shows for a character it lacks.</summary>
    public Glyph CreateStandIn(int codePoint)
    {
        lock (gate)
        {
            return CreateGlyph(codePoint);
        }
    }

    /// <summary>What to add to the first glyph's advance when the second follows it, in multiples of the size.</summary>
    public float KerningBetween(Glyph left, Glyph right)
    {
        var pair = (left.CodePoint, right.CodePoint);
        return kerning.TryGetValue(pair, out var known)
            ? known
            : kerning[pair] = Shape([left.CodePoint, right.CodePoint]).Advance - left.Advance - right.Advance;
    }

    private Glyph CreateGlyph(int codePoint)
    {
        var (id, advance) = Shape([codePoint]);
        return new Glyph(this, codePoint, outlines.GetGlyphPath(id) ?? new SKPath(), advance) { IsMissing = id == 0 };
    }

    private (ushort FirstGlyph, float Advance) Shape(ReadOnlySpan<int> codePoints)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf32(codePoints);
        buffer.GuessSegmentProperties();
        lock (gate)
        {
            shaper.Shape(buffer, Features);
        }

        return ((ushort)buffer.GlyphInfos[0].Codepoint, buffer.GlyphPositions.Sum(position => position.XAdvance) / (float)MasterSize);
    }
}
