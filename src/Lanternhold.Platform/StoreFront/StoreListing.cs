namespace Lanternhold.Platform;

/// <summary>The local store's price list, with the titles and descriptions in each language it is translated into.</summary>
/// <param name="translations">By two-letter language code, then by product.</param>
internal sealed record StoreListing(
    string currency, Dictionary<string, StoreListing.Entry> products, Dictionary<string, Dictionary<string, ProductText>>? translations = null)
{
    public const string Path = "Downloads/store_listing";

    public Product? Describe(ProductDefinition product) => products.GetValueOrDefault(product.Id) is { } entry
        ? new Product(product.Id, product.Type, entry.title, entry.description, entry.price, currency) { Translations = TranslationsOf(product.Id) }
        : null;

    private Dictionary<string, ProductText> TranslationsOf(string productId) =>
        (translations ?? []).Where(language => language.Value.ContainsKey(productId))
            .ToDictionary(language => language.Key, language => language.Value[productId]);

    internal sealed record Entry(string title, string description, decimal price);
}
