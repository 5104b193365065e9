/*
 * Supplies the two Google calls; the base class checks the connection and sets the button's greyed
 * state.
 */
namespace Lanternhold.UserProfile;

/// <summary>Signs in with the games account.</summary>
public sealed class LoginGoogleButtonController : SignInButtonController
{
    protected override void LogIn(IUserProfile service) => service.LogIn_Google();

    protected override bool IsSignedIn(IUserProfile service) => service.IsLoggedIn_Google();
}
