namespace Lanternhold.Platform;

/// <summary>An account kept on this machine, and the cloud user it belongs to once it has signed in.</summary>
public sealed record LocalAccount(AccountKind Kind, string Id, string Name, string? Uid);
