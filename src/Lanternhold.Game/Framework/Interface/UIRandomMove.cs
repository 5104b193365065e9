namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Lets a widget wander from one random point of a box to the next.</summary>
public sealed class UIRandomMove : OutsiteTargetRectTransform
{
    // A widget's place is kept as an offset from its anchor, so it comes back a little rounded.
    private const float Arrived = 0.01f;

    private Wander wander;

    public Vector2 minPosition { get; set; }

    public Vector2 maxPosition { get; set; }

    public float speed { get; set; }

    /// <summary>The box is measured from where the widget stood when last enabled.</summary>
    public bool deltaMoving { get; set; } = true;

    protected override void OnCreated()
    {
        OnEnabled();
        wander.DrawDestination(minPosition, maxPosition);
    }

    protected override void OnEnabled() => wander.SetHome(deltaMoving ? TargetRectTransform.AnchoredPosition : default);

    protected override void OnUpdate() => TargetRectTransform.AnchoredPosition =
        wander.Step(TargetRectTransform.AnchoredPosition, minPosition, maxPosition, speed * Time.Delta, Arrived);
}
