/*
 * Puts the target at the destination plus Offset in each late update.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Follows rigidly.</summary>
public sealed class HardFollower : Follower
{
    public override void OnUpdatePositionFollow() => FollowAt(Offset);
}
