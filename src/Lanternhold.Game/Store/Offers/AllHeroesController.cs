/*
 * Fills the price and VIP points, then opens; buying starts the purchase and closes the panel
 * without waiting for the outcome.
 */
namespace Lanternhold.Store;

/// <summary>Offers nine heroes at one price.</summary>
public sealed class AllHeroesController : GameplayPopupController
{
    public Label? vipPointsText { get; init; }

    public required Label txtPrice { get; init; }

    private static string bundleID => ProductId.AllHeroes;

    public void Init()
    {
        // Looked up among the bundles of gems and items, because the record for several heroes
        // carries no vipPoints. An unknown id shows 0.
        var offer = LifetimeCanvas.Instance.OfferPopupController.ReadDataOfferBundle.GetOfferBundleItems(bundleID);
        vipPointsText?.Text = offer.vipPoints.ToString();
        txtPrice.Text = Prices.TextOrDefault(bundleID);
        OpenWithScaleAnimation();
    }

    public void ProcessBuyItem()
    {
        PlatformSpecificServicesProvider.Services.InApPurchase.PurchaseOfferBundle(bundleID);
        CloseWithScaleAnimation();
    }
}
