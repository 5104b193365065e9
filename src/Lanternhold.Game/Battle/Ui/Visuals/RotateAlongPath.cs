namespace Lanternhold.Gameplay;

/// <summary>Points its object's right side the way that it has lately moved.</summary>
public sealed class RotateAlongPath : Component
{
    private Vector3 myPreviousPosition;
    private float timeTracking;

    /// <summary>Seconds between notes of its position.</summary>
    public float timeUpdatePosition { get; init; } = 0.2f;

    public void LookAtDirection2D(Vector2 direction) => Node.Rotation = direction.Angle();

    protected override void OnStarted() => timeTracking = timeUpdatePosition;

    protected override void OnUpdate()
    {
        LookAtDirection2D((Node.LocalPosition - myPreviousPosition).XY());
        if (timeTracking == 0)
        {
            myPreviousPosition = Node.LocalPosition;
            timeTracking = timeUpdatePosition;
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }
}
