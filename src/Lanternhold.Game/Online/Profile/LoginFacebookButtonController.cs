/*
 * Supplies the two Facebook calls; the base class checks the connection and sets the button's
 * greyed state.
 */
namespace Lanternhold.UserProfile;

/// <summary>Signs in with the social account.</summary>
public sealed class LoginFacebookButtonController : SignInButtonController
{
    protected override void LogIn(IUserProfile service) => service.LogIn_Facebook();

    protected override bool IsSignedIn(IUserProfile service) => service.IsLoggedIn_Facebook();
}
