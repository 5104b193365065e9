namespace Lanternhold.Platform;

/// <summary>The service that sells the game's products for money. It calls its listener on the main thread.</summary>
public interface IStoreFront
{
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener);
}
