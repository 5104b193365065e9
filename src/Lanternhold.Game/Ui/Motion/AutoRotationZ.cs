/*
 * Carries on from the rotation the node starts with.
 */
namespace Lanternhold;

/// <summary>Spins its object.</summary>
public sealed class AutoRotationZ : Component
{
    private float angle;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotateSpd { get; init; } = 360f;

    protected override void OnStarted() => angle = Node.Rotation;

    /// <summary>
    /// The remainder keeps the angle under one turn: 350 plus 20 gives 10.
    /// </summary>
    protected override void OnUpdate() => Node.Rotation = angle = (angle + (Time.Delta * rotateSpd)) % 360f;
}
