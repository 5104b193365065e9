namespace Lanternhold.Platform;

/// <summary>The errors of the accounts that callers tell apart.</summary>
public static class AccountErrors
{
    public const string AlreadyLinked = "This account is already linked to another user.";
}
