namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>
/// The test sign-in service: it has no accounts, and only remembers with which providers the player is signed in. Asked for an
/// account, it has none: no social id, no friends and no premium record, so that a save made with the real services still plays.
/// </summary>
public sealed class UserProfileEditor : Component, IUserProfile
{
    private const string USER_LOGIN_GOOGLE = "user_login_google";
    private const string USER_LOGIN_FACEBOOK = "user_login_facebook";

    public event Action? OnLogStatusChangeEvent;

    public void LogIn_Google() => SetSignedIn(USER_LOGIN_GOOGLE, true);

    public void LogOut_Google() => SetSignedIn(USER_LOGIN_GOOGLE, false);

    public bool IsLoggedIn_Google() => Prefs.GetInt(USER_LOGIN_GOOGLE) == 1;

    public void LogIn_Facebook() => SetSignedIn(USER_LOGIN_FACEBOOK, true);

    public void LogOut_Facebook() => SetSignedIn(USER_LOGIN_FACEBOOK, false);

    public bool IsLoggedIn_Facebook() => Prefs.GetInt(USER_LOGIN_FACEBOOK) == 1;

    public void InviteFriend_Facebook()
    {
    }

    public string? GetUidOfUser() => null;

    public void GetUidsOfUserFriends(Action<List<string>> callback) => callback([]);

    public Sprite? GetUserAvatar() => null;

    public void BackupData() => PlatformSpecificServicesProvider.Services.DataCloudSaver?.BackupData();

    public void RestoreData() => PlatformSpecificServicesProvider.Services.DataCloudSaver?.RestoreData();

    public string GetFireseBaseUserID() => "userIDTest";

    public void FirebaseSignOut() => Log.Info("Test cloud sign-out");

    public void TakePremiumUserInfor()
    {
    }

    private void SetSignedIn(string key, bool signedIn)
    {
        Prefs.SetInt(key, signedIn ? 1 : 0);
        OnLogStatusChangeEvent?.Invoke();
        Log.Info($"Test sign-in: {key} = {signedIn}");
    }
}
