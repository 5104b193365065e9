namespace Lanternhold.Engine;

/// <summary>The part of a window that the game fills, in pixels: all of it between 4:3 and 2:1, else a centred band.</summary>
public readonly record struct Viewport(int Left, int Bottom, int Width, int Height)
{
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, windowHeight * 2));
        var height = Math.Max(1, Math.Min(windowHeight, windowWidth * 3 / 4));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
