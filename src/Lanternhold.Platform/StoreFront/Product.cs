namespace Lanternhold.Platform;

/// <summary>A product as the store lists it.</summary>
public sealed record Product(string Id, ProductType Type, string Title, string Description, decimal Price, string IsoCurrencyCode)
{
    public bool AvailableToPurchase { get; set; } = true;

    /// <summary>Whether the player has ever paid for it.</summary>
    public bool HasReceipt { get; internal set; }

    /// <summary>The title and description in other languages than the listing's own, by two-letter language code.</summary>
    public IReadOnlyDictionary<string, ProductText> Translations { get; init; } = new Dictionary<string, ProductText>();

    /// <summary>The title in a language given by two lower-case letters; the listing's own where it has no translation.</summary>
    public string TitleIn(string language) => Translations.GetValueOrDefault(language)?.Title ?? Title;

    public string DescriptionIn(string language) => Translations.GetValueOrDefault(language)?.Description ?? Description;

    /// <summary>The price as the store itself writes it.</summary>
    public string PriceString => FormattableString.Invariant($"{Price} {IsoCurrencyCode}");
}
