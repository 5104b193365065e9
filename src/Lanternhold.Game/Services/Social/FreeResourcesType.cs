namespace Lanternhold;

/// <summary>What the player did to earn free gems.</summary>
public enum FreeResourcesType
{
    WatchAds,
    Login,
    InviteFriend,
    JoinGroup,
    ShareFanpage,
    LikeFanpage,
}
