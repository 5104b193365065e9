/*
 * StartChase notes the starting point, draws a curve and enables the component; each late update
 * then places the target, until the time is up and FinishChase disables it.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Flies to a destination, which may move, in a set time and along one of several detours.</summary>
public sealed class CurvyChaser : Follower
{
    private bool chasing;
    private float timeTracker;
    private Vector3 startPosition;
    private Vector3AnimationCurve? currentCurve;

    public float duration { get; set; } = 1f;

    public List<Vector3AnimationCurve> distubingCurves { get; init; } = [];

    public void StartChase()
    {
        timeTracker = 0f;
        startPosition = TargetPosition;
        currentCurve = distubingCurves.Count > 0 ? Rng.Visual.Pick(distubingCurves) : null;
        // The flag is assigned before Enabled, so OnEnabled finds it true and lets the component
        // stay on.
        Enabled = chasing = true;
    }

    public void FinishChase() => Enabled = chasing = false;

    public override void OnUpdatePositionFollow()
    {
        float currentProgress = duration > 0f ? timeTracker / duration : 1f;
        // The destination is read afresh at each step, and the curve is added to the straight
        // line, so a curve that is not zero at progress 1 ends the flight beside the destination.
        TargetPosition = Maths.Lerp(startPosition, Destination.Position, currentProgress) + (currentCurve?.Evaluate(currentProgress) ?? default);
        if (timeTracker >= duration)
        {
            FinishChase();
        }

        timeTracker += Time.Delta;
    }

    protected override void OnEnabled() => Enabled = chasing;

    protected override void OnDisabled() => chasing = false;
}
