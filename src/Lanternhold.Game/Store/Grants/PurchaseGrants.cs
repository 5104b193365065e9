/*
 * Works in two steps. Prepare finds the product's family, reads its row from the shop, offer or
 * bundle sheet, and wraps the goods in a PurchaseGrant without giving them. Grant then runs that
 * delegate, adds the VIP points, and logs, announces and reports as the grant's flags say. A
 * missing row travels up as null, so a product is refused before anything has changed.
 * EndsFirstPurchase is not acted on here but goes back to the caller with the grant.
 */
namespace Lanternhold.Store;

/// <summary>Turns a paid product into its goods and VIP points.</summary>
internal sealed class PurchaseGrants(ReadDataShopItemAttribute shop, ReadDataOfferBundle offers)
{
    private const int Unlisted = ReadDataShopItemAttribute.Unlisted;

    /// <summary>
    /// Used only inside the delegates, so the scene is checked when the goods are given, not when
    /// they are prepared.
    /// </summary>
    private static bool IsOnWorldMap => GameApplication.Instance.GetCurrentSceneName() == GameApplication.WorldMapSceneName;

    /// <summary>Gives everything and returns what it ran, or gives nothing and logs why.</summary>
    public PurchaseGrant? Grant(string productID)
    {
        if (Prepare(productID) is not { } grant)
        {
            Log.Error($"ProcessPurchase: FAIL. The goods of '{productID}' are not known; nothing was granted.");
            return null;
        }

        // Goods come before VIP points: if giving them throws, no points are added and nothing is
        // reported.
        grant.GiveGoods();
        ReadWriteDataPlayerCurrency.Instance.ChangeVipPoints(grant.VipPoints, isDispatchEventChange: true);
        if (grant.LogsPass)
        {
            Log.Info($"ProcessPurchase: PASS. Product: '{productID}'");
        }

        if (grant.IsAnnounced)
        {
            GameEventCenter.Instance.Trigger(GameEventType.OnCompletePurchase);
        }

        // Max-level and pet purchases are reported under the hero bundle they were bought for,
        // others under their own id.
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_BuyItem(grant.ReportedAs ?? productID);
        return grant;
    }

    /// <summary>Changes nothing. None when the product holds no goods or lacks its row.</summary>
    public PurchaseGrant? Prepare(string productID) => ProductCatalogue.FamilyOf(productID) switch
    {
        ProductFamily.None => null,
        ProductFamily.GemPack => GemPack(productID),
        ProductFamily.StonePack => StonePack(productID),
        ProductFamily.ResourcePack => ResourcePack(productID),
        ProductFamily.SingleHeroOffer => SingleHeroOffer(offers.GetOfferBundleSingleHero(productID)),
        ProductFamily.AllHeroesOffer => AllHeroesOffer(offers.GetOfferBundleItems(productID)),
        ProductFamily.HeroPack => HeroPack(shop.GetHeroID(productID)),
        var family => StoreBundleData.GetDataSaleBundle(productID) is { } row ? FromBundleRow(family, row) : null,
    };

    /// <summary>
    /// A null offerBundleID marks an offer without a row. The parcel is made inside the delegate,
    /// so preparing alone hands out nothing.
    /// </summary>
    private static PurchaseGrant? SingleHeroOffer(OfferBundleSingleHero offer) => offer.offerBundleID is null
        ? null
        : new(offer.vipPoints, () => new Parcel().Hero(offer.heroID).Gems(offer.gemAmount).ItemsById(offer.itemsAmount).Show());

    /// <summary>
    /// The row settles only whether the offer exists and its VIP points; the heroes come from
    /// HeroGrants.AllHeroes.
    /// </summary>
    private static PurchaseGrant? AllHeroesOffer(OfferBundleGemNItems offer) =>
        offer.offerBundleID is null ? null : new(offer.vipPoints, HeroGrants.GiveAllHeroes);

    /// <summary>
    /// Handles the families whose VIP points and terms stand in the sale bundle sheet.
    /// </summary>
    private static PurchaseGrant? FromBundleRow(ProductFamily family, SaleBundleConfigData row)
    {
        // Leaves out the PASS line in the log. Announced builds on it, so subscriptions skip that
        // line too but trigger OnCompletePurchase.
        PurchaseGrant Quiet(Action give) => new(row.vipPoints, give) { LogsPass = false };
        PurchaseGrant Announced(Action give) => Quiet(give) with { IsAnnounced = true };

        // Read now and captured by the delegates, so forgetting the pending hero later does not
        // change a grant that is already prepared.
        string heroBundle = PendingHero.Of(row.productid);
        // Only the max-level and pet arms look at the hero. If the remembered bundle holds just
        // hero 4, they run for hero 4; if it holds two heroes or has no row, GetSingleHero gives
        // null, the last arm is reached and nothing is granted.
        return (family, StoreBundleData.GetSingleHero(heroBundle)) switch
        {
            (ProductFamily.SaleBundle, _) => new(row.vipPoints, () => HeroGrants.GiveBundle(row, new Parcel(), offersMore: IsOnWorldMap)),
            (ProductFamily.DailyBooster, _) => Announced(() => SubscriptionGrants.StartDailyBooster(TimeSpan.FromDays(row.subcribedur))),
            (ProductFamily.AttackBooster, _) =>
                Announced(() => SubscriptionGrants.StartAttackBooster(row, GameTools.productIdToSubscriptionEnum[row.productid])),
            (ProductFamily.TimedNoAds, _) => Announced(() => SubscriptionGrants.StartTimedNoAds(row.productid)),
            (ProductFamily.NoAdsForever, _) => Quiet(SubscriptionGrants.StartNoAdsForever),
            (ProductFamily.MineLevel, _) => Quiet(MineGrant.UpdateToLevel) with { EndsFirstPurchase = false },
            (ProductFamily.HeroMaxLevel, { } heroID) =>
                Quiet(() => HeroGrants.GiveMaxLevel(heroID, heroBundle, offersMore: IsOnWorldMap)) with { ReportedAs = heroBundle },
            (ProductFamily.HeroPet, { } heroID) =>
                Quiet(() => HeroGrants.GivePet(heroID)) with { ReportedAs = heroBundle, EndsFirstPurchase = false },
            _ => null,
        };
    }

    /// <summary>
    /// The pattern reads the amount once and rejects only the unlisted mark; a row with 0 gems
    /// still earns its VIP points.
    /// </summary>
    private PurchaseGrant? GemPack(string productID) => shop.GetGemPackValue(productID) is var gems and not Unlisted
        ? new(shop.GetVipPoints(productID), () => new Parcel().Gems(gems).Show())
        : null;

    private PurchaseGrant? StonePack(string productID) => shop.GetStonePackValue(productID) is var stones and not Unlisted
        ? new(shop.GetStoneVipPoints(productID), () => new Parcel().Stones(stones).Show())
        : null;

    /// <summary>
    /// The pack's number decides the contents. Values 100 and 20 mean 100 gems, 20 stones and 4
    /// epic runes in pack 2, but 100 gems and 20 keys in pack 4.
    /// </summary>
    private PurchaseGrant? ResourcePack(string productID)
    {
        var pack = ResourcePackContents.Of(productID, shop);
        void Give() => new Parcel().Gems(pack.Gems).Stones(pack.Stones).Keys(pack.Keys).Runes(pack.Runes, pack.RuneRarity).Show();
        // The first value is read as gems for every pack, so an unlisted amount there shows that
        // the row is missing.
        return pack.Gems == Unlisted ? null : new(shop.GetRecursosVipPoints(productID), Give) { EndsFirstPurchase = false };
    }

    /// <summary>
    /// VIP points are looked up by hero, not by product, so they come from the last row that names
    /// this hero.
    /// </summary>
    private PurchaseGrant? HeroPack(int heroID) =>
        heroID == Unlisted ? null : new(shop.GetHeroVipPoints(heroID), () => HeroGrants.GiveHeroPack(heroID));
}
