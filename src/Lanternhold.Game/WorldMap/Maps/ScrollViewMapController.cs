namespace Lanternhold.WorldMap;

/// <summary>Gives the map's scroll view the shape of the window.</summary>
public sealed class ScrollViewMapController : Component
{
    public const float DesignWidth = 1280f;

    public float originWidth { get; init; } = DesignWidth;

    public void SetScrollViewBoundary() =>
        Node.Widget().Size = new Vector2(originWidth, originWidth * Screen.CanvasSize.Y / Screen.CanvasSize.X);

    protected override void OnStarted() => SetScrollViewBoundary();

    // A desktop window can change its shape at any time.
    protected override void OnUpdate() => SetScrollViewBoundary();
}
