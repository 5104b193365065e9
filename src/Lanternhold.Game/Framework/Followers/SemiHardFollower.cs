/*
 * StartFollow measures the present offset from the destination, and each late update places the
 * target by that offset and then moves it closer to Offset. When the two agree, the event is
 * dispatched once and the offset stays fixed from then on.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Closes the gap to its place beside the destination in a set time, and follows rigidly from then on.</summary>
public class SemiHardFollower : Follower
{
    private Vector3 currentOffset;
    private float offsetChangingStep;
    private bool following;
    private bool inFirstStage;

    public float reachDestinationTime { get; set; } = 1f;

    public OrderedEventDispatcher onReachTarget { get; init; } = [];

    public void StartFollow()
    {
        currentOffset = TargetPosition - Destination.Position;
        // A rate in units per second: a gap of 6 to close in 2 seconds gives 3.
        offsetChangingStep = Vector3.Distance(Offset, currentOffset) / reachDestinationTime;
        Enabled = following = inFirstStage = true;
    }

    public override void OnUpdatePositionFollow()
    {
        FollowAt(currentOffset);
        if (!inFirstStage)
        {
            return;
        }

        currentOffset = Maths.MoveTowards(currentOffset, Offset, offsetChangingStep * Time.Delta);
        if (Axes.AreSame(currentOffset, Offset))
        {
            inFirstStage = false;
            onReachTarget.Dispatch();
        }
    }

    /// <summary>
    /// Holds the component off until StartFollow, which sets the flag before Enabled.
    /// </summary>
    protected override void OnEnabled() => Enabled = following;
}
