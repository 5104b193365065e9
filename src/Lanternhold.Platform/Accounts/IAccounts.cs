namespace Lanternhold.Platform;

/// <summary>Signs a player in to the cloud with an account picked on this machine, and links a second account to them.</summary>
public interface IAccounts
{
    /// <summary>Raised on the main thread whenever the signed-in user may have changed.</summary>
    event Action? StateChanged;

    CloudUser? CurrentUser { get; }

    /// <summary>Shows the account picker; answers with null when the player cancels.</summary>
    void Pick(AccountKind kind, Action<AccountCredential?> picked);

    void SignIn(AccountCredential credential, Action<CloudUser> succeeded, Action<string> failed);

    /// <summary>Adds the account to the signed-in user; fails when it already leads to another user.</summary>
    void Link(AccountCredential credential, Action<CloudUser> succeeded, Action<string> failed);

    void SignOut();

    /// <summary>The social ids of the friends of a social account.</summary>
    IReadOnlyList<string> FriendsOf(string accountId);
}
