/*
 * Adds the scaled values of three curves to a base position, which StartAnimate records along with
 * resetting the clock. OnUpdate then places the target and advances the clock, and past the
 * duration it either begins again or stops. Stopping leaves the target at its last offset.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Plays three offset curves, keyed in seconds, on top of where its target stood at the start.</summary>
public sealed class PositionOffsetAnimator : OutsiteTargetTransform
{
    private float currentTime;
    /// <summary>
    /// Offsets are added to this and not to the current position, so they do not pile up from frame
    /// to frame.
    /// </summary>
    private Vector3 originalPosition;
    private bool animating;

    public Curve offsetXCurve { get; set; } = new();

    public Curve offsetYCurve { get; set; } = new();

    public Curve offsetZCurve { get; set; } = new();

    public float amplitudeX { get; set; } = 1f;

    public float amplitudeY { get; set; } = 1f;

    public float amplitudeZ { get; set; } = 1f;

    public float duration { get; set; } = 1f;

    public bool loop { get; set; }

    public static float GetOffset(Curve curve, float time, float amplitude) => curve.Evaluate(time) * amplitude;

    public void StartAnimate()
    {
        (currentTime, originalPosition) = (0f, TargetPosition);
        Enabled = animating = true;
    }

    public void StopAnimate() => Enabled = animating = false;

    /// <summary>
    /// Enabled is tied to the flag, so only StartAnimate can keep the component running.
    /// </summary>
    protected override void OnEnabled() => Enabled = animating;

    protected override void OnUpdate()
    {
        TargetPosition = originalPosition + new Vector3(
            GetOffset(offsetXCurve, currentTime, amplitudeX),
            GetOffset(offsetYCurve, currentTime, amplitudeY),
            GetOffset(offsetZCurve, currentTime, amplitudeZ));
        // The pose is shown before the clock is tested, so the last reading may lie beyond the
        // duration. With a duration of 1 and frames of 0.4 s the curves are read at 0, 0.4, 0.8
        // and 1.2.
        if (currentTime < duration)
        {
            currentTime += Time.Delta;
        }
        else if (loop)
        {
            // The base stays as it was, so each round plays around the same point.
            currentTime = 0f;
        }
        else
        {
            StopAnimate();
        }
    }
}
