namespace Lanternhold.Platform;

/// <summary>Proof that the player picked an account. The token is good for one sign-in and is never written out.</summary>
public sealed record AccountCredential(AccountKind Kind, string AccountId, string Name, string Token)
{
    public override string ToString() => $"{Kind} account {AccountId}";
}
