namespace Lanternhold.Store;

/// <summary>What the three values of a resource pack's row mean, and the runes that come with them.</summary>
public sealed record ResourcePackContents(int Gems, int Stones, int Keys, int Runes, Rarity RuneRarity)
{
    public static ResourcePackContents Of(string productID, ReadDataShopItemAttribute shop)
    {
        int gems = shop.GetRecursosPackValue1(productID);
        int second = shop.GetRecursosPackValue2(productID);
        return NumberOf(productID) switch
        {
            1 => new(gems, Stones: second, Keys: 0, Runes: 2, Rarity.Epic),
            2 => new(gems, Stones: second, Keys: 0, Runes: 4, Rarity.Epic),
            3 => new(gems, Stones: second, Keys: 0, Runes: 1, Rarity.Legendary),
            4 or 5 => new(gems, Stones: 0, Keys: second, Runes: 0, default),
            _ => new(gems, Stones: second, Keys: shop.GetRecursosPackValue3(productID), Runes: 0, default),
        };
    }

    /// <summary>From 1; 0 for any other product.</summary>
    public static int NumberOf(string productID) => ProductId.ResourcePacks.ToList().IndexOf(productID) + 1;
}
