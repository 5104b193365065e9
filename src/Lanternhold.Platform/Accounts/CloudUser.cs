namespace Lanternhold.Platform;

/// <summary>The signed-in user of the cloud, with the kinds of account that lead to it.</summary>
public sealed record CloudUser(string Uid, string DisplayName, IReadOnlyList<AccountKind> Providers)
{
    public bool Carries(AccountKind kind) => Providers.Contains(kind);
}
