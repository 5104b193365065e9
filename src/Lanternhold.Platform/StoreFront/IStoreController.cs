namespace Lanternhold.Platform;

/// <summary>An open connection to the store front.</summary>
public interface IStoreController
{
    /// <summary>The registered products that the store lists, in the order of their registration.</summary>
    IReadOnlyList<Product> Products { get; }

    Product? WithId(string productId);

    void InitiatePurchase(Product product);
}
