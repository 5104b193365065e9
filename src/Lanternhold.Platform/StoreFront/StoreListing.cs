namespace Lanternhold.Platform;

/// <summary>The local store's price list.</summary>
internal sealed record StoreListing(string currency, Dictionary<string, StoreListing.Entry> products)
{
    public const string Path = "Downloads/store_listing";

    public Product? Describe(ProductDefinition product) => products.GetValueOrDefault(product.Id) is { } entry
        ? new Product(product.Id, product.Type, entry.title, entry.description, entry.price, currency)
        : null;

    internal sealed record Entry(string title, string description, decimal price);
}
