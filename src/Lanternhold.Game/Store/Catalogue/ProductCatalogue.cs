/*
 * Builds one list that ties each product id to its store type and to the family that decides how
 * it is granted. The ids come from ProductId and MarketingConfig. PurchaseGrants asks FamilyOf for
 * the family first and picks the goods from the answer, so an id missing here, or listed under
 * None, is granted nothing.
 */
using static Lanternhold.Platform.ProductType;
using static Lanternhold.Store.MarketingConfig;

namespace Lanternhold.Store;

/// <summary>Every product that is registered with the store, in the order of registration.</summary>
public static class ProductCatalogue
{
    /// <summary>
    /// Except drops both NoProduct placeholders and the all-heroes offer, which has a family of its
    /// own on the next row. Of the twelve ids in productIDHeroPackOffer nine remain, the
    /// first-purchase offer among them.
    /// </summary>
    public static readonly IReadOnlyList<Entry> All =
    [
        .. Each(ProductFamily.GemPack, Consumable, ProductId.GemPacks),
        .. Each(ProductFamily.StonePack, Consumable, ProductId.StonePacks),
        .. Each(ProductFamily.ResourcePack, Consumable, ProductId.ResourcePacks),
        .. Each(ProductFamily.SingleHeroOffer, NonConsumable, productIDHeroPackOffer.Except([NoProduct, ProductId.AllHeroes])),
        .. Each(ProductFamily.AllHeroesOffer, NonConsumable, ProductId.AllHeroes),
        .. Each(ProductFamily.HeroPack, NonConsumable, productIDHeroPack),
        .. Each(ProductFamily.SaleBundle, NonConsumable, productIDHeroPackSale),
        .. Each(ProductFamily.SaleBundle, Consumable, ProductId.Starter),
        .. Each(ProductFamily.SaleBundle, NonConsumable, ProductId.Trio, ProductId.LandSky, ProductId.TwoGod),
        .. Each(ProductFamily.DailyBooster, Subscription, ProductId.DailyBooster),
        .. Each(ProductFamily.HeroMaxLevel, Consumable, ProductId.HeroMaxLevel),
        .. Each(ProductFamily.HeroPet, Consumable, ProductId.HeroPet),
        .. Each(ProductFamily.AttackBooster, Consumable, ProductId.HalfAttackBooster),
        .. Each(ProductFamily.AttackBooster, Subscription, ProductId.DoubleAttackBooster),
        .. Each(ProductFamily.TimedNoAds, Subscription, ProductId.NoAds7, ProductId.NoAds30),
        .. Each(ProductFamily.NoAdsForever, Consumable, ProductId.NoAdsForever),
        .. Each(ProductFamily.MineLevel, Consumable, ProductId.MineLevel5, ProductId.MineLevel10),
        .. Each(ProductFamily.None, Consumable, productIDItemsPack),
        .. Each(ProductFamily.None, NonConsumable, productIDComboHeroes),
    ];

    /// <summary>
    /// The first entry with the id wins, so an id registered twice would be granted by its earlier
    /// family.
    /// </summary>
    public static ProductFamily FamilyOf(string productID) =>
        All.FirstOrDefault(entry => entry.Id == productID)?.Family ?? ProductFamily.None;

    /// <summary>
    /// Takes either a whole list or ids written out one by one. The query is lazy and runs when the
    /// spread in All copies it.
    /// </summary>
    private static IEnumerable<Entry> Each(ProductFamily family, ProductType type, params IEnumerable<string> ids) =>
        ids.Select(id => new Entry(id, type, family));

    /// <summary>A product with the way it is granted.</summary>
    public sealed record Entry(string Id, ProductType Type, ProductFamily Family) : ProductDefinition(Id, Type);
}
