/*
 * Gives names to ids by their position in the MarketingConfig lists and builds the ids of the
 * numbered packs. ProductCatalogue assigns families through these names, so moving an entry in
 * those lists would silently grant the goods of another product.
 */
using static Lanternhold.Store.MarketingConfig;

namespace Lanternhold.Store;

/// <summary>Names for the products that the rules single out.</summary>
public static class ProductId
{
    public static readonly IReadOnlyList<string> GemPacks = Numbered("lh.gem_pack_", 6);
    public static readonly IReadOnlyList<string> StonePacks = Numbered("lh.stone_pack_", 5);
    /// <summary>
    /// The order carries meaning: ResourcePackContents takes the position plus one as the pack's
    /// number, and the number decides what the pack holds.
    /// </summary>
    public static readonly IReadOnlyList<string> ResourcePacks = Numbered("lh.recursos_pack_", 6);

    /// <summary>
    /// Index 10 counts the two NoProduct placeholders, so they must keep their places.
    /// </summary>
    public static string FirstPurchase => productIDHeroPackOffer[10];
    public static string AllHeroes => productIDHeroPackOffer[11];
    public static string Starter => productIDSpecialPack[0];
    public static string Trio => productIDSpecialPack[1];
    public static string LandSky => productIDSpecialPack[2];
    public static string TwoGod => productIDSpecialPack[3];
    public static string DailyBooster => productIDSpecialPack[4];
    public static string HeroMaxLevel => productIDSpecialPack[5];
    public static string HeroPet => productIDSpecialPack[6];
    public static string HalfAttackBooster => productIDSpecialPack[7];
    public static string DoubleAttackBooster => productIDSpecialPack[8];
    public static string NoAds7 => productIDSpecialPack[9];
    public static string NoAds30 => productIDSpecialPack[10];
    public static string NoAdsForever => productIDSpecialPack[11];
    public static string MineLevel5 => productIDSpecialPack[12];
    public static string MineLevel10 => productIDSpecialPack[13];

    /// <summary>
    /// Counts from 1: a stem with count 6 gives the endings 1 to 6.
    /// </summary>
    private static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => stem + number)];
}
