namespace Lanternhold.WorldMap;

/// <summary>Keeps the painted world over the whole view, and opens it where the player left off.</summary>
public sealed class WorldMapScrollViewSnap : Component
{
    public required Widget Content { get; init; }

    public required ScrollView viewPort { get; init; }

    public required ScrollViewMapController scrollViewMapController { get; init; }

    public required MapButtonsController mapButtons { get; init; }

    public required float contentMinValue { get; init; }

    public required float contentMaxValue { get; init; }

    /// <summary>Where to open instead of at the last map played: for a world whose maps all fit between the buttons around it.</summary>
    public Node? focus { get; init; }

    public void ClampPosition()
    {
        float scaleRatio = scrollViewMapController.originWidth / ScrollViewMapController.DesignWidth;
        float clampedYValue = MathF.Max(0f, Content.Size.Y - (viewPort.Node.Widget().Size.Y / scaleRatio)) / 2f;
        Content.AnchoredPosition = Vector2.Clamp(
            Content.AnchoredPosition, new Vector2(contentMinValue, -clampedYValue), new Vector2(contentMaxValue, clampedYValue));
    }

    protected override void OnStarted()
    {
        int currentMapIDFocus = ReadWriteDataMap.Instance.GetLastMapIDPlayed();
        scrollViewMapController.SetScrollViewBoundary();
        viewPort.CentreOn(focus ?? mapButtons.listButtons.MinBy(button => Math.Abs(button.mapID - currentMapIDFocus))!.Node);
    }

    protected override void OnUpdate() => ClampPosition();
}
