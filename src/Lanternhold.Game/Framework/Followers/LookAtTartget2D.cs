namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Keeps its target's x axis, or its y axis, pointed at a destination.</summary>
public sealed class LookAtTartget2D : OutsiteTargetTransform
{
    public required PositionProvider destination { get; set; }

    public bool useRightAxis { get; set; } = true;

    protected override void OnUpdate() =>
        TargetTransform.Rotation = (destination.Position - TargetTransform.Position).Angle() - (useRightAxis ? 0f : 90f);
}
