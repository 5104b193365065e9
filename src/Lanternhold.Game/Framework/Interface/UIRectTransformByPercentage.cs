using Lanternhold.WYX.Core.Architecture.UI;

namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Sets a measure of a widget to a point between two values.</summary>
public abstract class UIRectTransformByPercentage : ContentSetter
{
    public Widget targetRectTransform { get => field ??= Node.Require<Widget>(); init; }

    public float minValue { get; set; }

    public float maxValue { get; set; }

    /// <summary>A fraction; beyond 0 to 1 it extrapolates.</summary>
    public float CurrentPercentage { get; set; } = 0.5f;

    public float CurrentValue => minValue + ((maxValue - minValue) * CurrentPercentage);
}
