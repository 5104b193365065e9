namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Knows and pays the gems that social actions earn.</summary>
public interface IFacebookServices
{
    void LogIn();

    void InviteFriend();

    /// <summary>The gems of a reward, or -1 when the reward table has no such id.</summary>
    int GetFreeResources(string rewardID);

    void SendEvent_GetFreeResourcesComplete(FreeResourcesType freeResourcesType);
}
