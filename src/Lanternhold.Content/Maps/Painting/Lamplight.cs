using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>A pool of light.</summary>
internal readonly record struct Lamplight(Vector2 Position, float Reach, SKColor Colour);
