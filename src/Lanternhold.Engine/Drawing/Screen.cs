namespace Lanternhold.Engine;

/// <summary>The game's part of the window. Screen points are pixels from its bottom left; canvas points are from its centre.</summary>
public static class Screen
{
    public const float CanvasWidth = 1280;

    private static readonly AppSlot<Vector2> SizeSlot = new(() => new Vector2(CanvasWidth, 720));

    public static Vector2 Size => SizeSlot.Value;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public static float Density => Size.X / CanvasWidth;

    public static Vector2 CanvasSize => Size / Density;

    /// <summary>Called by the host with the size of its window.</summary>
    public static void Resize(int windowWidth, int windowHeight)
    {
        var viewport = Viewport.Fit(windowWidth, windowHeight);
        SizeSlot.Value = new Vector2(viewport.Width, viewport.Height);
    }

    public static Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - Size / 2) / Density;

    public static Vector2 FromCanvas(Vector2 canvasPoint) => canvasPoint * Density + Size / 2;
}
