/*
 * Turns a picked account into the cloud user of this player and keeps the local profile in step. A
 * login picks a credential, keeps it in its field and hands it to CloudSignIn, which signs in and
 * ends in Finish, or, when the other kind of account is already carried, goes through Link to
 * OnLinked. FirebaseInit must have run before, since without auth the logins return at once and
 * the cloud id reads as empty. loginState tells Link which of the two kept credentials to add.
 */
using System.Globalization;

namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>
/// Signs the player in to the cloud with a social or a games account picked on this machine; a second account is linked
/// to the same cloud user. The cloud user id keys the backup and, copied into the profile, the tournament.
/// </summary>
public sealed class UserProfileAndroid : Component, IUserProfile, ICloudBacked
{
    private const string SignInFailedKey = "SIGN_IN_FAILED";
    private const string AccountTakenKey = "TITLE_DATABASE_EXIST";

    private IAccounts? auth;
    private LoginState loginState;

    // The credential of the sign-in under way. It is a secret: it is never logged.
    private string tokenID = "";
    private AccountCredential? socialLogin;
    private AccountCredential? gamesLogin;

    public event Action? OnLogStatusChangeEvent;

    public IReadOnlyList<string> listPermissionLogin { get; } = ["public_profile", "email", "user_friends"];

    public LoginState LoginState => loginState;

    private static LoadingProgressPopupController Indicator => LifetimeCanvas.Instance.LoadingProgressPopupController;

    private CloudUser? User => auth?.CurrentUser;

    public void FirebaseInit()
    {
        auth = Providers.Current.Accounts;
        Log.Info("Cloud auth is set up.");
        auth.StateChanged += OnAuthStateChanged;
        if (auth.CurrentUser is { } user)
        {
            Log.Info($"Signed in from an earlier run: {user.Uid}");
            // A user still signed in at start is signed out, so the player has to log in again
            // before there is a cloud id; the profile's copy of the id is cleared with it.
            FirebaseSignOut();
        }
    }

    /// <summary>
    /// False too when nobody is signed in: User is null then, and null == true is false.
    /// </summary>
    public bool IsLoggedIn_Facebook() => User?.Carries(AccountKind.Social) == true;

    public bool IsLoggedIn_Google() => User?.Carries(AccountKind.Games) == true;

    public string GetFireseBaseUserID() => User?.Uid ?? "";

    /// <summary>
    /// Takes the cloud user's display name if it is not empty, then the name of the kept games
    /// account, then an empty text.
    /// </summary>
    public string GetFireseBaseUserName() => User is { DisplayName.Length: > 0 } user ? user.DisplayName : gamesLogin?.Name ?? "";

    // The local accounts carry no e-mail address and no phone number.
    public string GetFireseBaseUserEmail() => "";

    public string GetFireseBaseUserPhoneNumber() => "";

    public string? GetUidOfUser() => socialLogin?.AccountId;

    public void LogIn_Facebook()
    {
        if (auth is null)
        {
            return;
        }

        Indicator.Open();
        // A social credential kept from an earlier login is used again without asking the player
        // to pick; LogOut_Facebook is what drops it.
        if (socialLogin is { } kept)
        {
            OnSocialLoggedIn(kept);
            return;
        }

        auth.Pick(AccountKind.Social, credential =>
        {
            if (credential is null)
            {
                Log.Info("The social login was not granted.");
                Indicator.Close();
                return;
            }

            OnSocialLoggedIn(credential);
        });
    }

    public void LogIn_Google()
    {
        if (auth is null)
        {
            return;
        }

        Indicator.Open();
        auth.Pick(AccountKind.Games, credential =>
        {
            if (credential is null)
            {
                Log.Info("The games sign-in failed.");
                Indicator.Close();
                return;
            }

            gamesLogin = credential;
            tokenID = credential.Token;
            Log.Info($"Games player {credential.AccountId} signed in.");
            CloudSignIn(credential, LoginState.GoogleLogin, IsLoggedIn_Facebook());
        });
    }

    /// <summary>
    /// Forgets the kept credential and tells the listeners, but leaves the cloud session as it is;
    /// ending that is the work of FirebaseSignOut.
    /// </summary>
    public void LogOut_Facebook()
    {
        if (IsLoggedIn_Facebook())
        {
            socialLogin = null;
        }

        loginState = LoginState.None;
        OnLogStatusChangeEvent?.Invoke();
    }

    public void LogOut_Google()
    {
        if (IsLoggedIn_Google())
        {
            gamesLogin = null;
        }

        loginState = LoginState.None;
        OnLogStatusChangeEvent?.Invoke();
    }

    /// <summary>
    /// The profile's id is cleared even without auth. An answer that FollowLeague still waits for
    /// is then dropped, because the ids no longer match.
    /// </summary>
    public void FirebaseSignOut()
    {
        auth?.SignOut();
        ReadWriteDataUserProfile.Instance.ClearUserID();
    }

    public void InviteFriend_Facebook() => PlatformSpecificServicesProvider.Services.FacebookServices.InviteFriend();

    public void GetUidsOfUserFriends(Action<List<string>> callback) =>
        callback(socialLogin is { } login && auth is not null ? [.. auth.FriendsOf(login.AccountId)] : []);

    // Nor pictures of its users.
    public Sprite? GetUserAvatar() => null;

    public void BackupData() => PlatformSpecificServicesProvider.Services.DataCloudSaver?.BackupData();

    public void RestoreData() => PlatformSpecificServicesProvider.Services.DataCloudSaver?.RestoreData();

    public void SaveUserID(string id) => ReadWriteDataUserProfile.Instance.SetUserID(id);

    public void SaveUserRegionCode()
    {
        // A machine set to the region DE gives "de"; a code for which there is no flag is replaced
        // by the default one.
        string region = RegionInfo.CurrentRegion.TwoLetterISORegionName.ToLowerInvariant();
        ReadWriteDataUserProfile.Instance.SetRegionCode(UserProfile.CountryFlag.Has(region) ? region : UserProfile.CountryFlag.DefaultCode);
    }

    public void TakePremiumUserInfor()
    {
        string id = GetFireseBaseUserID();
        if (id.Length == 0)
        {
            return;
        }

        Log.Info("Claiming the premium user information.");
        PlatformSpecificServicesProvider.Services.DataCloudSaver?.ClaimPremiumUserInfor(id, GetFireseBaseUserName(), GetFireseBaseUserEmail(), GetFireseBaseUserPhoneNumber());
    }

    protected override void OnDestroyed()
    {
        if (auth is not null)
        {
            auth.StateChanged -= OnAuthStateChanged;
            auth = null;
        }
    }

    private void OnAuthStateChanged()
    {
        if (User is null)
        {
            loginState = LoginState.None;
        }

        OnLogStatusChangeEvent?.Invoke();
    }

    private void OnSocialLoggedIn(AccountCredential credential)
    {
        // The credential must be in socialLogin before CloudSignIn runs, because Link reads it
        // from that field.
        socialLogin = credential;
        tokenID = credential.Token;
        Log.Info($"Social user {credential.AccountId} logged in.");
        KeepName(credential.Name);
        CloudSignIn(credential, LoginState.FacebookLogin, IsLoggedIn_Google());
    }

    // The social network's name is taken only by a player who has none. Setting a name marks it as chosen on this
    // device, which would then outrank the name that a restore brings back, so a name that stays is not set again.
    private static void KeepName(string socialName)
    {
        var profile = ReadWriteDataUserProfile.Instance;
        if (profile.GetUserName().Length == 0)
        {
            profile.SetUserName(socialName);
        }
    }

    /// <summary>
    /// isLinking is true when the cloud user already carries the other kind of account. With a
    /// games account signed in, a social login arrives as FacebookLogin with true, so Link adds
    /// socialLogin to the same user and no new sign-in happens.
    /// </summary>
    private void CloudSignIn(AccountCredential credential, LoginState state, bool isLinking)
    {
        loginState = state;
        if (isLinking)
        {
            Log.Info("Linking the accounts.");
            Link();
            return;
        }

        Log.Info("A new cloud user signs in.");
        auth!.SignIn(credential, Finish, error => OnSignInFailed(error));
    }

    private void OnSignInFailed(string error)
    {
        Log.Warning($"The cloud sign-in failed: {error}");
        tokenID = "";
        Indicator.Close();
        LifetimeCanvas.Instance.ShowLocalizedNotice(SignInFailedKey);
    }

    private void Finish(CloudUser user)
    {
        Log.Info($"Cloud user {user.Uid} signed in.");
        tokenID = "";
        // The id must be in the profile before FollowLeague asks, since the answer is ignored when
        // the profile holds another id.
        SaveUserID(user.Uid);
        SaveUserRegionCode();
        FollowLeague(user.Uid);
        OnLogStatusChangeEvent?.Invoke();
        Log.Info("End Progress");
        Indicator.Close();
    }

    /// <summary>
    /// The league belongs to the account signed in, so the profile takes it from the account's tournament record, and an
    /// account without one stands in the first league, as its first tournament would put it.
    /// </summary>
    private static void FollowLeague(string uid)
    {
        GameTools.tourUserSelfInfo = null;
        PlatformSpecificServicesProvider.Services.DataCloudSaver?.RetrieveDataWithMainThreadCallback($"Tournament/Users/{uid}/curtier", snapshot =>
        {
            var profile = ReadWriteDataUserProfile.Instance;
            string json = snapshot.GetRawJsonValue();
            // The answer may come after the player has changed, and the record of an earlier user
            // must not set the league of the present one. After a failed read the league stays as
            // it was.
            if (snapshot.IsFaulted() || profile.GetUserID() != uid)
            {
                return;
            }

            // No record means league 0 and a record of 2 means league 2, while a negative number
            // or a text that is no whole number leaves the league unchanged.
            if (json.Length == 0)
            {
                profile.SetLeague(0);
            }
            else if (int.TryParse(json, NumberStyles.Integer, CultureInfo.InvariantCulture, out int tier) && tier >= 0)
            {
                profile.SetLeague(tier);
            }
        });
    }

    private void Link()
    {
        // The when clauses ask again whether the other account is still carried; if it is not, or
        // in any other state, there is nothing to link and the method ends without calling auth.
        var credential = loginState switch
        {
            LoginState.GoogleLogin when IsLoggedIn_Facebook() => gamesLogin,
            LoginState.FacebookLogin when IsLoggedIn_Google() => socialLogin,
            _ => null,
        };
        Log.Info("End Progress");
        Indicator.Close();
        if (credential is null)
        {
            return;
        }

        tokenID = credential.Token;
        auth!.Link(credential, OnLinked, error =>
        {
            Log.Warning($"The link failed: {error}");
            tokenID = "";
            LifetimeCanvas.Instance.ShowLocalizedNotice(error == AccountErrors.AlreadyLinked ? AccountTakenKey : SignInFailedKey);
        });
    }

    private void OnLinked(CloudUser user)
    {
        tokenID = "";
        // Raised before loginState is reset, so a listener can still see which login was linked.
        // The id, region and league are not taken again, because the link adds an account to the
        // same cloud user.
        OnLogStatusChangeEvent?.Invoke();
        loginState = LoginState.None;
        Log.Info("The accounts are linked.");
    }

}
