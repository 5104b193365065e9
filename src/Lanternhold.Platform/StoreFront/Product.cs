namespace Lanternhold.Platform;

/// <summary>A product as the store lists it.</summary>
public sealed record Product(string Id, ProductType Type, string Title, string Description, decimal Price, string IsoCurrencyCode)
{
    public bool AvailableToPurchase { get; set; } = true;

    /// <summary>Whether the player has ever paid for it.</summary>
    public bool HasReceipt { get; internal set; }

    /// <summary>The price as the store itself writes it.</summary>
    public string PriceString => FormattableString.Invariant($"{Price} {IsoCurrencyCode}");
}
