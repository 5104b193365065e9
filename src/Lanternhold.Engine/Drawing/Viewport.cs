namespace Lanternhold.Engine;

/// <summary>
/// The part of a window that the game fills, in pixels: all of it between 4:3 and 2:1, else a centred band. It is never
/// smaller than 4 by 3, so that a window shrunk to a pixel or to nothing still keeps the shape that every screen is laid
/// out for; the part beyond such a window is cut off.
/// </summary>
public readonly record struct Viewport(int Left, int Bottom, int Width, int Height)
{
    private const int Narrowest = 4;
    private const int Lowest = 3;

    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(Narrowest, Math.Min(windowWidth, windowHeight * 2));
        var height = Math.Max(Lowest, Math.Min(windowHeight, windowWidth * 3 / 4));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
