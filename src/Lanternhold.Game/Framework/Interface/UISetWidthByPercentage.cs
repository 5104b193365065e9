namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Sets a widget's width from a fraction.</summary>
public sealed class UISetWidthByPercentage : UIRectTransformByPercentage
{
    public override void SetContent() => targetRectTransform.SizeDelta = targetRectTransform.SizeDelta with { X = CurrentValue };
}
