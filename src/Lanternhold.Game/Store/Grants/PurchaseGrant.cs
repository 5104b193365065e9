namespace Lanternhold.Store;

/// <summary>A product's grant, ready to run: everything that it needs from the sheets has been found.</summary>
internal sealed record PurchaseGrant(int VipPoints, Action GiveGoods)
{
    public bool LogsPass { get; init; } = true;

    /// <summary>Whether the first-purchase offer ends at once, rather than at the next start.</summary>
    public bool EndsFirstPurchase { get; init; } = true;

    /// <summary>Whether the tiles and panels that show subscriptions are told.</summary>
    public bool IsAnnounced { get; init; }

    /// <summary>The id that analytics hears of, when it is not the product's own.</summary>
    public string? ReportedAs { get; init; }
}
