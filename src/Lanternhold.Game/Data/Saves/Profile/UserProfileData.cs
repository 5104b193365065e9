namespace Lanternhold;

/// <summary>The saved profile.</summary>
public sealed class UserProfileData
{
    /// <summary>"empty" before the first sign-in, the cloud id while signed in, and the empty text after signing out.</summary>
    public string userID = "empty";

    public string userName = "Nameless hero";
    public int renameCount;
    public int renameItemQuantity = 1;
    public string userCountryCode = "gb";
    public int league;
    public string lastTimeBackup = "";
}
