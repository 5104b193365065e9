namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Closes a share of the gap in each frame. A factor of 0 makes x or y rigid, and leaves z alone.</summary>
public sealed class SmoothFollower : Follower
{
    public Vector3 smoothFactor { get; set; } = new(5f);

    public override void OnUpdatePositionFollow()
    {
        var (at, goal, share) = (TargetPosition, Destination.Position + Offset, smoothFactor * Time.Delta);
        var next = new Vector3(
            share.X == 0f ? goal.X : Maths.Lerp(at.X, goal.X, share.X),
            share.Y == 0f ? goal.Y : Maths.Lerp(at.Y, goal.Y, share.Y),
            Maths.Lerp(at.Z, goal.Z, share.Z));
        TargetPosition = TargetPositionWith(next, FollowX, FollowY, FollowZ);
    }
}
