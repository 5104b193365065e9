/*
 * Builds opaque colours from hex, fades them and blends them, clamping shares and alphas so that
 * callers can pass raw falloffs.
 */
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>Mixing colours for the landscape painters.</summary>
internal static class Pigments
{
    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    public static SKColor Faded(this SKColor colour, float alpha) => colour.WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));

    /// <summary>
    /// The result is opaque: the alpha of both colours is dropped.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        share = Math.Clamp(share, 0, 1);
        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, share);
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue));
    }
}
