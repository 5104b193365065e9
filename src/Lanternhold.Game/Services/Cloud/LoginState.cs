namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Which sign-in is under way; it decides which account a link adds.</summary>
public enum LoginState
{
    None = 0,
    NewFacebookLogin = 1,
    NewGoogleLogin = 2,
    FacebookLinking = 3,
    GoogleLinking = 4,
    GoogleLogin = 5,
    FacebookLogin = 6,
}
