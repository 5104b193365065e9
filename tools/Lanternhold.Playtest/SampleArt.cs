using SkiaSharp;

namespace Lanternhold.Playtest;

/// <summary>A picture for samples and benchmarks that stays the same whatever happens to the game's art.</summary>
internal static class SampleArt
{
    public static Sprite Ball { get; } = new("ball", new Rect(-20, -20, 40, 40), canvas =>
    {
        SKColor[] lightToShade = [new(0xffffe9a0), new(0xffd8501c)];
        using var shading = SKShader.CreateRadialGradient(new SKPoint(-6, -6), 26, lightToShade, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shading };
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2, Color = new SKColor(0xff2b1a14) };
        canvas.DrawCircle(0, 0, 18, fill);
        canvas.DrawCircle(0, 0, 18, outline);
    });
}
