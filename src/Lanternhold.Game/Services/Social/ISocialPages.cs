namespace Lanternhold.Services.PlatformSpecific;

/// <summary>The one-time rewards of the game's group and page, which the free-gems popup offers.</summary>
public interface ISocialPages
{
    void InviteToGroup();

    void LikeFanpage();
}
