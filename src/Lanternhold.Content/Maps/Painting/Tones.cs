using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>One material in shadow, in plain light and in the sun.</summary>
internal readonly record struct Tones(SKColor Dark, SKColor Mid, SKColor Light)
{
    public Tones(uint dark, uint mid, uint light)
        : this(Pigments.Rgb(dark), Pigments.Rgb(mid), Pigments.Rgb(light)) { }

    /// <summary>From dark at -1 to light at 1.</summary>
    public SKColor At(float light) => Mid.Mix(light < 0 ? Dark : Light, MathF.Abs(light));
}
