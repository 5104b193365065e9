namespace Lanternhold.UserProfile;

/// <summary>What the profile's account buttons check before they act.</summary>
public static class ProfileActions
{
    public static IUserProfile? SignIn => PlatformSpecificServicesProvider.Services.UserProfile;

    public static bool IsSignedIn => SignIn is { } service && (service.IsLoggedIn_Google() || service.IsLoggedIn_Facebook());

    /// <summary>True when the device is online; otherwise tells the player so.</summary>
    public static bool IsOnline()
    {
        if (StaticMethod.IsInternetConnectionAvailable())
        {
            return true;
        }

        LifetimeCanvas.Instance.ShowNotice(NoticeId.NeedsInternet);
        return false;
    }
}
