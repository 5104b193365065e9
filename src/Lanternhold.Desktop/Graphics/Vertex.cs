using System.Runtime.InteropServices;

namespace Lanternhold.Desktop;

/// <summary>One corner of a quad, laid out as <see cref="SpriteShader"/> reads it.</summary>
/// <param name="Tint">RGBA bytes, not premultiplied.</param>
/// <param name="Effects">Bytes: grey, whitening, blackening, additive.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector2 Position, Vector2 TexCoord, uint Tint, uint Effects)
{
    public static uint Pack(Vector4 shares)
    {
        var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
