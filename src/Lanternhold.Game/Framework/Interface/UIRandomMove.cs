namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Lets a widget wander from one random point of a box to the next.</summary>
public sealed class UIRandomMove : OutsiteTargetRectTransform
{
    private Vector2 stablePosition;
    private Vector2 currentDestination;

    public Vector2 minPosition { get; set; }

    public Vector2 maxPosition { get; set; }

    public float speed { get; set; }

    /// <summary>The box is measured from where the widget stood when last enabled.</summary>
    public bool deltaMoving { get; set; } = true;

    protected override void OnCreated()
    {
        OnEnabled();
        DrawDestination();
    }

    protected override void OnEnabled() => stablePosition = deltaMoving ? TargetRectTransform.AnchoredPosition : default;

    protected override void OnUpdate()
    {
        var at = TargetRectTransform.AnchoredPosition;

        // A widget's place is kept as an offset from its anchor, so it comes back a little rounded.
        if (Vector2.Distance(at, currentDestination) < 0.01f)
        {
            DrawDestination();
        }

        TargetRectTransform.AnchoredPosition = Maths.MoveTowards(at, currentDestination, speed * Time.Delta);
    }

    private void DrawDestination() => currentDestination = stablePosition + Axes.RandomBetween(minPosition, maxPosition);
}
