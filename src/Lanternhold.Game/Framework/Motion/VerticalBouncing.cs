/*
 * Lets the target fall toward GroundY with growing speed, then sends it back up with the speed it
 * landed with, losing speed until none is left. ResetState takes the current height as the top,
 * and runs once on creation.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Bounces for ever between its starting height and the ground.</summary>
public class VerticalBouncing : OutsiteTargetTransform
{
    private float initialY;
    private float currentSpeedY;
    private bool inward = true;

    public float GravityMagnitude { get; set; }

    public float GroundY { get; set; }

    public void ResetState() => (currentSpeedY, inward, initialY) = (0f, true, TargetPosition.Y);

    protected override void OnCreated() => ResetState();

    protected override void OnUpdate()
    {
        float pull = GravityMagnitude * Time.Delta;
        // Speed is gained before a falling step but lost after a rising one, so the two mirror
        // each other: with a pull of 1, steps at 1, 2, 3 down are followed by 3, 2, 1 up.
        currentSpeedY += inward ? pull : 0f;
        float y = Maths.MoveTowards(TargetPosition.Y, inward ? GroundY : initialY, currentSpeedY * Time.Delta);
        if (inward)
        {
            inward = y != GroundY;
        }
        else
        {
            currentSpeedY = Maths.MoveTowards(currentSpeedY, 0f, pull);
            inward = currentSpeedY == 0f;
        }

        TargetPosition = TargetPosition with { Y = y };
    }
}
