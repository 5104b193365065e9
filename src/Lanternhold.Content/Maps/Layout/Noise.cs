namespace Lanternhold.Content;

/// <summary>Smooth random hills and hollows over the plane, the same for the same seed.</summary>
internal readonly struct Noise(int seed)
{
    /// <summary>From -1 to 1, changing over about one unit.</summary>
    public float At(Vector2 point)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        float across = Smooth(point.X - x);
        float below = float.Lerp(Corner(x, y), Corner(x + 1, y), across);
        float above = float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), across);
        return float.Lerp(below, above, Smooth(point.Y - y));
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    private float Corner(int x, int y)
    {
        uint hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        hash = unchecked((hash ^ (hash >> 13)) * 1103515245);
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f - 1;
    }
}
