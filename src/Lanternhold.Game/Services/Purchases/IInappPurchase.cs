/*
 * Separates the shop from the platform: callers start a purchase by product id, and read titles,
 * prices and currency by the same id. No purchase method returns a result, so a caller can't tell
 * from the call whether goods were granted.
 */
namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Starts purchases, grants their goods, and describes the products on sale.</summary>
public interface IInappPurchase
{
    void PurchaseGem(string productID);

    void PurchaseStone(string productID);

    void PurchaseOfferBundle(string productID);

    void PurchaseHero(string productID);

    void PurchaseSaleBundle(string productID);

    /// <summary>
    /// The product id alone does not say which hero is meant, so heroItemID names it.
    /// </summary>
    void PurchaseHeroMaxLevel(string productID, string heroItemID);

    void PurchaseHeroPet(string productID, string heroItemID);

    void PurchaseSubscription(string subscritionId, SubscriptionTypeEnum subType);

    string GetLocalizedProductTitle(string productID);

    string GetLocalizedProductDescription(string productID);

    decimal GetLocalizedProductPrice(string productID);

    string GetISOCurrencyCode(string productID);

    string GetFormatedProductPrice(string ISOCurrencyCode, decimal amount, int noDecimalFracment);

    bool GetFirstPurchaseValue();
}
