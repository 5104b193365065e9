namespace Lanternhold.Engine;

/// <summary>One character of a text with its tags applied.</summary>
/// <param name="Scale">Its size as a multiple of the text's.</param>
/// <param name="Color">Set inside a colour tag.</param>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, float Scale, Color? Color)
{
    /// <summary>Draws the next letter nearer or pushes it off.</summary>
    public float Kerning { get; init; }

    /// <summary>In multiples of the text's size.</summary>
    public float Advance => (Glyph.Advance + Kerning) * Scale;
}
