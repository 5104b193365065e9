namespace Lanternhold.Gameplay;

/// <summary>Spins its object about the axis out of the screen by the same step every frame: +1 clockwise, -1 against.</summary>
public sealed class RotationOverPivot : Component
{
    /// <summary>Degrees a frame.</summary>
    public required float speed { get; init; }

    public int RotateDirection { get; set; } = 1;

    public void Rotate() => Node.LocalRotation -= speed * RotateDirection;

    protected override void OnUpdate() => Rotate();
}
