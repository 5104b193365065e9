namespace Lanternhold.Gameplay;

/// <summary>Spins its object.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public int velocity { get; init; } = 50;

    protected override void OnUpdate() => Node.LocalRotation += velocity * Time.Delta;
}
