/*
 * Moves the target's height at a fixed speed toward one extreme and turns round on reaching it.
 * ResetState works out speed and extremes from the present height and runs on creation, so later
 * changes to the distances or Duration need another call.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Sweeps up and down about its rest height at a constant speed.</summary>
public sealed class VerticalLinearOscillator : OutsiteTargetTransform
{
    private bool upward;
    /// <summary>
    /// Distances of 1 and 1 with a Duration of 1 give 2 units a second, so the first sweep, which
    /// starts between the extremes, takes half a second.
    /// </summary>
    private float speed;
    private float maxY;
    private float minY;

    public float UpDistance { get; set; } = 1f;

    public float DownDistance { get; set; } = 1f;

    /// <summary>Seconds from one extreme to the other.</summary>
    public float Duration { get; set; } = 1f;

    public bool UpwardFirst { get; set; } = true;

    public void ResetState()
    {
        (upward, speed) = (UpwardFirst, (UpDistance + DownDistance) / Duration);
        (maxY, minY) = (TargetPosition.Y + UpDistance, TargetPosition.Y - DownDistance);
    }

    protected override void OnCreated() => ResetState();

    protected override void OnUpdate()
    {
        float extreme = upward ? maxY : minY;
        float y = Maths.MoveTowards(TargetPosition.Y, extreme, speed * Time.Delta);
        // Flips the direction only in the frame that lands on the extreme.
        upward ^= y == extreme;
        TargetPosition = TargetPosition with { Y = y };
    }
}
