namespace Lanternhold.Content;

/// <summary>The sort orders of the screen canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Popups = 100;
    public const int Tutorial = 200;

    /// <summary>Under the queue, which shows what a subscription bought in the store has paid.</summary>
    public const int Store = 250;

    public const int QueuedPopups = 300;

    /// <summary>Above the queue, whose popups can raise a notice or a reward list.</summary>
    public const int SharedPopups = 400;

    public const int Doors = 500;

    /// <summary>What the outside services put in the window.</summary>
    public const int System = 600;
}
