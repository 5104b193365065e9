namespace Lanternhold.Desktop;

/// <summary>Where a baked picture lies: the texture coordinates of its bottom left, and from there to its top right.</summary>
internal sealed record TextureRegion(Texture Texture, Vector2 Origin, Vector2 Extent)
{
    public Vector2 At(Vector2 share) => Origin + share * Extent;
}
