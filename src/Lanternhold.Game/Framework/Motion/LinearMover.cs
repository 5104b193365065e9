/*
 * Adds each frame's share of Velocity to the target's position, so the pace does not depend on the
 * frame rate.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Moves at a constant velocity.</summary>
public sealed class LinearMover : OutsiteTargetTransform
{
    public Vector3 Velocity { get; set; }

    protected override void OnUpdate() => TargetPosition += Velocity * Time.Delta;
}
