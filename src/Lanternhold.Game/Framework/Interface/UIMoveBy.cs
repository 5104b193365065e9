/*
 * Both directions start from wherever the widget stands at the call, so MoveReverse undoes a Move
 * only once that has run its course.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Slides a widget by a distance, or back.</summary>
public sealed class UIMoveBy : OutsiteTargetRectTransform
{
    public Vector2 distance { get; set; }

    public float duration { get; set; }

    public void Move() => Slide(distance);

    public void MoveReverse() => Slide(-distance);

    private void Slide(Vector2 way)
    {
        // Read once, because each step is measured from the start and not from the step before.
        var start = TargetRectTransform.AnchoredPosition;
        StartRoutine(Blend.Over(duration, t => TargetRectTransform.AnchoredPosition = start + (way * t)));
    }
}
