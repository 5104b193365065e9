namespace Lanternhold.Platform;

/// <summary>A product as the game registers it.</summary>
public record ProductDefinition(string Id, ProductType Type);

/// <summary>How often a product can be bought.</summary>
public enum ProductType
{
    Consumable,

    /// <summary>Once only.</summary>
    NonConsumable,
    Subscription,
}
