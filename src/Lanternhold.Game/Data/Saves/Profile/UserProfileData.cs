namespace Lanternhold;

/// <summary>The saved profile.</summary>
public sealed class UserProfileData
{
    /// <summary>What the id is before the first sign-in.</summary>
    public const string NoId = "empty";

    /// <summary><see cref="NoId"/> before the first sign-in, the cloud id while signed in, and the empty text after signing out.</summary>
    public string userID = NoId;

    /// <summary>The name of a player who has not chosen one. It is kept as it is in the save and in leaderboard rows; a screen shows it in the player's language.</summary>
    public const string DefaultName = "Nameless hero";

    public string userName = DefaultName;
    public int renameCount;
    public int renameItemQuantity = 1;
    public string userCountryCode = "gb";
    public int league;
    public string lastTimeBackup = "";
}
