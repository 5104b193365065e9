/*
 * Runs each purchase in two halves. The Purchase methods all end in BuyProductID, which only asks
 * the store to begin; the goods come when the store calls ProcessPurchase, which hands the product
 * to PurchaseGrants. OnStarted registers the catalogue, and until OnInitialized delivers the
 * controller, purchases are refused and product texts come back empty. For hero products,
 * PendingHero carries the chosen hero from the first half to the second.
 */
namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Sells the catalogue through the store front, and has every completed purchase granted.</summary>
public sealed class InappPurchaseAndroid : Component, IInappPurchase, IStoreListener
{
    private IStoreController? store;
    /// <summary>
    /// Stays true until a store with products has been asked for receipts.
    /// </summary>
    private bool first_purchase = true;

    public required ReadDataShopItemAttribute readDataShopItemAttribute { get; init; }

    public required ReadDataOfferBundle readDataOfferBundle { get; init; }

    /// <summary>
    /// Built on first use, because the two required tables are set only after field initializers
    /// have run.
    /// </summary>
    private PurchaseGrants Grants => field ??= new PurchaseGrants(readDataShopItemAttribute, readDataOfferBundle);

    public bool IsInitialized() => store is not null;

    public void InitializePurchasing()
    {
        if (!IsInitialized())
        {
            Providers.Current.StoreFront.Initialize(ProductCatalogue.All, this);
            Log.Info($"Registered {ProductCatalogue.All.Count} products with the store.");
        }
    }

    public void PurchaseGem(string productID) => BuyProductID(productID);

    public void PurchaseStone(string productID) => BuyProductID(productID);

    public void PurchaseOfferBundle(string productID) => BuyProductID(productID);

    public void PurchaseHero(string productID) => BuyProductID(productID);

    public void PurchaseSaleBundle(string productID) => BuyProductID(productID);

    public void PurchaseHeroMaxLevel(string productID, string heroItemID) => BuyForHero(productID, heroItemID);

    public void PurchaseHeroPet(string productID, string heroItemID) => BuyForHero(productID, heroItemID);

    public void PurchaseSubscription(string subscritionId, SubscriptionTypeEnum subType) => BuyProductID(subscritionId);

    /// <summary>
    /// Starts a purchase and returns before it is settled. The product must be known to the store,
    /// be available, and hold something that Grants can prepare; otherwise nothing is started and
    /// only the log tells.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (store is null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        // Nobody must pay for a product that holds nothing.
        if (store.WithId(productId) is not { AvailableToPurchase: true } product || Grants.Prepare(productId) is null)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        store.InitiatePurchase(product);
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_BeginCheckout(product.Price, product.IsoCurrencyCode);
    }

    /// <summary>
    /// Gives an empty text when the store is not ready, the product is unknown or it has no title,
    /// so callers need no null check.
    /// </summary>
    public string GetLocalizedProductTitle(string productID) => store?.WithId(productID)?.TitleIn(Languages.TwoLetterCode) ?? "";

    public string GetLocalizedProductDescription(string productID) => store?.WithId(productID)?.DescriptionIn(Languages.TwoLetterCode) ?? "";

    public decimal GetLocalizedProductPrice(string productID) => store?.WithId(productID)?.Price ?? 0m;

    public string GetLocalizedProductPriceString(string productID) => store?.WithId(productID)?.PriceString ?? "";

    public string GetISOCurrencyCode(string productID) => store?.WithId(productID)?.IsoCurrencyCode ?? "";

    /// <summary>
    /// Zero in noDecimalFracment hides the fraction, and any other value shows it.
    /// </summary>
    public string GetFormatedProductPrice(string ISOCurrencyCode, decimal amount, int noDecimalFracment) =>
        CurrencyText.Of(ISOCurrencyCode, amount, showsFraction: noDecimalFracment != 0);

    public bool GetFirstPurchaseValue() => first_purchase;

    public void OnInitialized(IStoreController controller)
    {
        store = controller;
        // Needs the controller set just above, since the receipts are read from it.
        RefreshFirstPurchase();
    }

    public void OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        // A product outside the catalogue can never be granted, so it is reported as complete
        // rather than left open.
        if (ProductCatalogue.FamilyOf(product.Id) == ProductFamily.None)
        {
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
            return PurchaseProcessingResult.Complete;
        }

        // Without a grant the purchase stays pending, so the store does not count it as delivered
        // and the remembered hero is kept.
        if (Grants.Grant(product.Id) is not { } grant)
        {
            return PurchaseProcessingResult.Pending;
        }

        if (grant.EndsFirstPurchase)
        {
            RefreshFirstPurchase();
        }

        // Subscriptions live in the preferences, which must be on disk before the store forgets the delivery.
        PendingHero.Forget(product.Id);
        Prefs.Save();
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");

    protected override void OnStarted() => InitializePurchasing();

    /// <summary>
    /// The hero must be remembered before the purchase starts, because the store hands back only
    /// the product.
    /// </summary>
    private void BuyForHero(string productID, string heroItemID)
    {
        PendingHero.Remember(productID, heroItemID);
        BuyProductID(productID);
    }

    /// <summary>
    /// One receipt on any product ends the first-purchase state. With no store or an empty product
    /// list the old value stands, since missing products prove nothing.
    /// </summary>
    private void RefreshFirstPurchase()
    {
        if (store is { Products.Count: > 0 })
        {
            first_purchase = !store.Products.Any(product => product.HasReceipt);
        }
    }
}
