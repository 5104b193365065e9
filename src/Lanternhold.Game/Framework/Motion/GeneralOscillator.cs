namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Puts its target where a curve says, over and over. The curve gives positions, not offsets.</summary>
public sealed class GeneralOscillator : OutsiteTargetTransform
{
    private float timeTracking;

    public float PeriodDuration { get; set; } = 1f;

    public Vector3AnimationCurve positionCurve { get; set; } = new();

    public bool ignoreX { get; set; }

    public bool ignoreY { get; set; }

    public bool ignoreZ { get; set; }

    protected override void OnUpdate()
    {
        TargetPosition = TargetPositionWith(positionCurve.Evaluate(timeTracking / PeriodDuration), !ignoreX, !ignoreY, !ignoreZ);
        timeTracking = timeTracking == PeriodDuration ? 0f : Maths.MoveTowards(timeTracking, PeriodDuration, Time.Delta);
    }
}
