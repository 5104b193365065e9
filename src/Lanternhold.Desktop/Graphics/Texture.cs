using Raylib_cs;

namespace Lanternhold.Desktop;

/// <summary>Premultiplied RGBA pixels on the graphics card, filtered linearly and clamped at the edges.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(int width, int height)
    {
        Size = new Vector2(width, height);
        Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }

    public Vector2 Size { get; }

    /// <summary>Uploads a raster with its top left at a texel, and tells where the picture inside its rim now lies.</summary>
    public TextureRegion Write(Raster raster, int x, int y)
    {
        fixed (uint* pixels = raster.Pixels)
        {
            Rlgl.UpdateTexture(Id, x, y, raster.Width, raster.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        }

        var bottomLeft = new Vector2(x + Raster.Rim, y + raster.Height - Raster.Rim);
        var topRight = new Vector2(x + raster.Width - Raster.Rim, y + Raster.Rim);
        return new TextureRegion(this, bottomLeft / Size, (topRight - bottomLeft) / Size);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
