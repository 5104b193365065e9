/*
 * Turns the target each frame by its share of angularSpeed. Only z has an effect, as Rotate
 * ignores the rest.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Spins, in degrees a second.</summary>
public sealed class Rotator : OutsiteTargetTransform
{
    public Vector3 angularSpeed { get; set; }

    protected override void OnUpdate() => Rotate(angularSpeed * Time.Delta);
}
