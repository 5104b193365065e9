namespace Lanternhold.Gameplay;

/// <summary>What a power-up leaves on the field: it appears, acts once a period while it lasts, and goes back to its pool.</summary>
public abstract class FieldObjectController : CustomMonoBehaviour
{
    public const string DisappearState = "Disappear";

    private float timeTracking;

    public required float appearAnimDuration { get; init; }

    public required float disAppearAnimDuration { get; init; }

    /// <summary>Seconds between two ticks.</summary>
    public float trackingDuration { get; init; } = 1f;

    public required Animator animator { get; init; }

    /// <summary>The radius that it acts in, in world units.</summary>
    public float aoeRange { get; private set; }

    protected bool isReady { get; private set; }

    protected void Begin(float radius, float activationTime)
    {
        aoeRange = radius;
        CallAfter(appearAnimDuration, GetReady);
        CallAfter(appearAnimDuration + activationTime, EndOfLifeTime);
    }

    protected abstract void Tick();

    protected virtual void GetReady() => isReady = true;

    protected void WaitOnePeriod() => timeTracking = trackingDuration;

    protected virtual void EndOfLifeTime()
    {
        isReady = false;
        CancelCalls();
        animator.Play(DisappearState);
        CallAfter(disAppearAnimDuration, ReturnPool);
    }

    protected override void OnUpdate()
    {
        if (!isReady)
        {
            return;
        }

        if (timeTracking == 0f)
        {
            WaitOnePeriod();
            Tick();
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0f, Time.Delta);
    }

    private void ReturnPool() => SpawnTower.Instance.Push(Node);
}
