namespace Lanternhold.Gameplay;

/// <summary>Spins a thrown thing forward, toward its target.</summary>
public sealed class BulletRotationOverTime : Component
{
    private const float FramesPerSecond = 60f;

    private BulletModel bulletModel = null!;

    /// <summary>Degrees for each sixtieth of a second.</summary>
    public required float rotationSpeed { get; init; }

    protected override void OnCreated() => bulletModel = Node.Require<BulletModel>();

    protected override void OnUpdate()
    {
        var isClockwise = bulletModel.target?.Node.Position.X > Node.Position.X;
        Node.LocalRotation += (isClockwise ? -rotationSpeed : rotationSpeed) * Time.Delta * FramesPerSecond;
    }
}
