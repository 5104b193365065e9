namespace Lanternhold.Platform;

/// <summary>What the store says of a product in one language.</summary>
public sealed record ProductText(string Title, string Description);
