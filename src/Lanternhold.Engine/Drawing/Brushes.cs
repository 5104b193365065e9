using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>Plain white pictures for fills, particles and lines that need no art of their own.</summary>
public static class Brushes
{
    private const float Radius = 16;
    private static readonly SKColor Clear = SKColors.White.WithAlpha(0);

    public static Sprite Solid { get; } = Create("solid", 2, () => SKShader.CreateColor(SKColors.White));

    /// <summary>A round light, 32 pixels across, that fades to its rim.</summary>
    public static Sprite Glow { get; } = Create("glow", Radius, () => SKShader.CreateRadialGradient(
        SKPoint.Empty, Radius, [SKColors.White, SKColors.White.WithAlpha(130), Clear], [0.1f, 0.45f, 1], SKShaderTileMode.Clamp));

    /// <summary>A horizontal band that fades to its top and bottom.</summary>
    public static Sprite Beam { get; } = Create("beam", Radius, () => SKShader.CreateLinearGradient(
        new SKPoint(0, -Radius),
        new SKPoint(0, Radius),
        [Clear, SKColors.White, SKColors.White, Clear],
        [0, 0.35f, 0.65f, 1],
        SKShaderTileMode.Clamp));

    private static Sprite Create(string name, float radius, Func<SKShader> createShader) =>
        new(name, new Rect(-radius, -radius, 2 * radius, 2 * radius), canvas =>
        {
            using var shader = createShader();
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(-radius, -radius, 2 * radius, 2 * radius, paint);
        });
}
