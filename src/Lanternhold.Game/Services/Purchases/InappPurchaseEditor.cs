/*
 * Stands in for the store by granting goods inside the call itself, with no checkout and no
 * callback. Pack, hero and bundle purchases pass through Purchase, which runs the method's own
 * short cut when the product belongs to the expected family and can be prepared, and otherwise
 * leaves it to PurchaseGrants. Max-level heroes, pets and subscriptions go around it and pick
 * their goods by hero item or subscription type. Prices and currency are fixed, while titles and
 * descriptions come from the gem pack table.
 */
namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>The test store: every purchase is granted at once, most of them without VIP points.</summary>
public sealed class InappPurchaseEditor : Component, IInappPurchase
{
    private const decimal TestPrice = 0.01m;
    private const string TestCurrency = "$";

    /// <summary>The daily booster ends just before midnight here.</summary>
    private static readonly TimeSpan DailyBoosterShortfall = TimeSpan.FromMinutes(4);

    public required ReadDataShopItemAttribute readDataShopItemAttribute { get; init; }

    public required ReadDataOfferBundle readDataOfferBundle { get; init; }

    private static IPlatformSpecificServices Services => PlatformSpecificServicesProvider.Services;

    private PurchaseGrants Grants => field ??= new PurchaseGrants(readDataShopItemAttribute, readDataOfferBundle);

    /// <summary>
    /// The amount is read inside the short cut, so the gem table is asked only once the product is
    /// known to be a gem pack. A stone pack sent here is granted as stones through Grants.
    /// </summary>
    public void PurchaseGem(string productID) => Purchase(productID, ProductFamily.GemPack, () =>
    {
        int gems = readDataShopItemAttribute.GetGemPackValue(productID);
        FinishPack(productID, new Parcel().Gems(gems), $"{gems} Gem");
    });

    public void PurchaseStone(string productID) => Purchase(productID, ProductFamily.StonePack, () =>
    {
        int stones = readDataShopItemAttribute.GetStonePackValue(productID);
        FinishPack(productID, new Parcel().Stones(stones), $"{stones} Stone");
    });

    public void PurchaseOfferBundle(string productID) => Purchase(productID, ProductFamily.SingleHeroOffer, () =>
    {
        var offer = readDataOfferBundle.GetOfferBundleSingleHero(productID);
        new Parcel { UpdatesCamp = false }.Hero(offer.heroID).ItemsById(offer.itemsAmount).Show();
        Log.Info($"Test Mode IAP: Buy Hero Bundle {productID} Success!");
        BackUp();
    });

    public void PurchaseHero(string productID) => Purchase(productID, ProductFamily.HeroPack, () =>
    {
        HeroGrants.GiveHeroPack(readDataShopItemAttribute.GetHeroID(productID));
        BackUp();
    });

    /// <summary>
    /// The row is taken as present because the short cut runs only for a product of the sale bundle
    /// family that Grants could prepare.
    /// </summary>
    public void PurchaseSaleBundle(string productID) => Purchase(productID, ProductFamily.SaleBundle, () =>
        HeroGrants.GiveBundle(StoreBundleData.GetDataSaleBundle(productID)!, new Parcel { UpdatesCamp = false }, offersMore: true));

    /// <summary>
    /// The hero item alone decides what is given, and productID is not read. An item that names no
    /// single hero grants nothing.
    /// </summary>
    public void PurchaseHeroMaxLevel(string productID, string heroItemID)
    {
        if (StoreBundleData.GetSingleHero(heroItemID) is { } heroID)
        {
            HeroGrants.GiveMaxLevel(heroID, heroItemID, offersMore: true);
        }
    }

    public void PurchaseHeroPet(string productID, string heroItemID)
    {
        if (StoreBundleData.GetSingleHero(heroItemID) is { } heroID)
        {
            HeroGrants.GivePet(heroID);
        }
    }

    public void PurchaseSubscription(string subscritionId, SubscriptionTypeEnum subType)
    {
        var row = StoreBundleData.GetDataSaleBundle(subscritionId);
        Log.Info($"____ processing subscription {subscritionId} {row}");
        // The two attack types form one pattern, so the null check holds for both of them.
        if (row is not null && subType is SubscriptionTypeEnum.doubleAttack or SubscriptionTypeEnum.fiftyPercentAtkBoost)
        {
            SubscriptionGrants.StartAttackBooster(row, subType);
        }
        else if (row is not null && subType == SubscriptionTypeEnum.dailyBooster)
        {
            SubscriptionGrants.StartDailyBooster(TimeSpan.FromDays(row.subcribedur) - DailyBoosterShortfall);
        }

        // Raised after the booster has started, because listeners such as the daily booster popup
        // ask at once whether the subscription is active.
        GameEventCenter.Instance.Trigger(GameEventType.OnCompletePurchase);
    }

    public string GetLocalizedProductTitle(string productID) => readDataShopItemAttribute.GetGemPackTitle(productID);

    public string GetLocalizedProductDescription(string productID) => readDataShopItemAttribute.GetGemPackDescription(productID);

    public string GetLocalizedProductPriceString(string productID) => readDataShopItemAttribute.GetGemPackPriceString(productID);

    public decimal GetLocalizedProductPrice(string productID) => TestPrice;

    public string GetISOCurrencyCode(string productID) => TestCurrency;

    /// <summary>
    /// Here noDecimalFracment is passed on to the number formatting, and the currency argument
    /// gives way to the test sign.
    /// </summary>
    public string GetFormatedProductPrice(string ISOCurrencyCode, decimal amount, int noDecimalFracment) =>
        TestCurrency + Units.Grouped(amount, noDecimalFracment);

    /// <summary>
    /// The test store keeps no receipts, so a first purchase is always still open.
    /// </summary>
    public bool GetFirstPurchaseValue() => true;

    /// <summary>
    /// Ends gem and stone packs alike. The backup comes last, once the parcel has been dealt with.
    /// </summary>
    private static void FinishPack(string productID, Parcel parcel, string contents)
    {
        Log.Info($"Test Mode IAP: Buy {contents} Success!");
        LifetimeCanvas.Instance.StorePopupController.UpdateGemStatus();
        Services.Analytics.SendEvent_BuyItem(productID);
        parcel.Show();
        BackUp();
    }

    /// <summary>
    /// The cloud saver is optional in the service bundle; without one nothing is backed up.
    /// </summary>
    private static void BackUp() => Services.DataCloudSaver?.AutoBackUpData();

    /// <summary>Each operation has a short cut for one family. Any other product that reaches it is granted as on the device.</summary>
    private void Purchase(string productID, ProductFamily family, Action shortCut)
    {
        // Both tests must pass. With a matching family but nothing to prepare, the short cut would
        // read goods that are not there, so Grants decides that case too.
        if (ProductCatalogue.FamilyOf(productID) == family && Grants.Prepare(productID) is not null)
        {
            shortCut();
        }
        else
        {
            Grants.Grant(productID);
        }
    }
}
