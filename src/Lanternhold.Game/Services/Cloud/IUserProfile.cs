namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Signs the player in and out, and knows who they and their friends are.</summary>
public interface IUserProfile
{
    event Action? OnLogStatusChangeEvent;

    void LogIn_Google();

    void LogOut_Google();

    bool IsLoggedIn_Google();

    void LogIn_Facebook();

    void LogOut_Facebook();

    bool IsLoggedIn_Facebook();

    void InviteFriend_Facebook();

    /// <summary>The player's id in the social network, or none while it is not logged in.</summary>
    string? GetUidOfUser();

    void GetUidsOfUserFriends(Action<List<string>> callback);

    Sprite? GetUserAvatar();

    void BackupData();

    void RestoreData();

    string GetFireseBaseUserID();

    void FirebaseSignOut();

    void TakePremiumUserInfor();
}
