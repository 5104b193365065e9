namespace Lanternhold.DevTools;

/// <summary>Carries its object along a path in a set time.</summary>
public sealed class WildMover : Component
{
    private Routine? movement;

    public required WildPath path { get; set; }

    /// <summary>From progress in time to progress along the path.</summary>
    public Curve movingPlan { get; set; } = Curve.Linear(0f, 0f, 1f, 1f);

    public float Duration { get; set; } = 5f;

    public OrderedEventDispatcher onFinish { get; init; } = [];

    public Vector3 StartPos { get; set; }

    public Vector3 FinishPos { get; set; }

    public void StartMoving() => StartMoving(StartPos, FinishPos);

    public void StartMoving(Vector3 start, Vector3 finish)
    {
        path.SetPoints(start, finish);
        movement = StartRoutine(Move());
    }

    public void SetUniformPlan() => movingPlan = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Starts an arc on an object that has a <see cref="QuadraticPath"/>.</summary>
    public void Arc(Vector3 start, Vector3 finish, float seconds, float magnitude, float direction)
    {
        var arc = (QuadraticPath)path;
        (arc.controlMagnitude, arc.direction, Duration, StartPos, FinishPos) = (magnitude, direction, seconds, start, finish);
        StartMoving();
    }

    protected override void OnDisabled() => movement?.Stop();

    private IEnumerator<Wait> Move()
    {
        for (float elapsed = 0f; elapsed <= Duration; elapsed += Time.Delta)
        {
            Node.Position = path.GetPosition(Duration > 0f ? movingPlan.Evaluate(elapsed / Duration) : 1f);
            yield return Wait.EndOfFrame;
        }

        onFinish.Dispatch();
    }
}
