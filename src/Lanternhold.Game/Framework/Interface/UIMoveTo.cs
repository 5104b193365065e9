/*
 * Move fixes the start, the target and the duration when it is called, so changing the properties
 * does not bend a slide under way.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Slides a widget to a place along the chosen axes, in unscaled time.</summary>
public sealed class UIMoveTo : OutsiteTargetRectTransform
{
    public OrderedEventDispatcher onFinishMoving { get; init; } = [];

    public Vector3 desireTargetPosition { get; set; }

    public float duration { get; set; } = 0.5f;

    public bool useX { get; set; }

    public bool useY { get; set; }

    public bool useZ { get; set; }

    /// <summary>
    /// An axis not chosen keeps its starting value: from (10, 20) toward (50, 60) with only useX,
    /// the target is (50, 20).
    /// </summary>
    public Vector3 GetFinalTargetPosition(Vector3 startPositon) => Axes.Pick(startPositon, desireTargetPosition, useX, useY, useZ);

    public void Move()
    {
        var start = TargetRectTransform.AnchoredPosition.ToVector3();
        var target = GetFinalTargetPosition(start);
        StartRoutine(Blend.Over(duration, t => TargetRectTransform.AnchoredPosition = Maths.Lerp(start, target, t).XY(), onFinishMoving, unscaled: true));
    }
}
