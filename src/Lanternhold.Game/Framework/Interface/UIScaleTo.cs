/*
 * Scale blends the widget's local scale from its present value to the target, both fixed at the
 * call.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Scales a widget along the chosen axes. A jump, of no duration, raises no event.</summary>
public sealed class UIScaleTo : OutsiteTargetRectTransform
{
    public OrderedEventDispatcher onFinishScaling { get; init; } = [];

    public Vector3 desireTargetScale { get; set; }

    public float duration { get; set; } = 0.5f;

    public bool useX { get; set; }

    public bool useY { get; set; }

    public bool useZ { get; set; }

    /// <summary>
    /// An axis not chosen keeps its present scale: from (1, 1, 1) toward 2 with only useX, the
    /// target is (2, 1, 1).
    /// </summary>
    public Vector3 GetTargetScale() => Axes.Pick(TargetRectTransform.Node.LocalScale, desireTargetScale, useX, useY, useZ);

    public void Scale()
    {
        // Both are read before the blend starts, since its steps overwrite the scale they come
        // from.
        var (start, target) = (TargetRectTransform.Node.LocalScale, GetTargetScale());
        var finished = duration > 0f ? onFinishScaling : null;
        StartRoutine(Blend.Over(duration, t => TargetRectTransform.Node.LocalScale = Maths.Lerp(start, target, t), finished));
    }
}
