/*
 * Ties a tile's click and texts to one product id. Subclasses supply UpdateText, usually through
 * ShowListing with their own value and points, and may override ProcessPurchase to use another
 * purchase call or to refuse.
 */
namespace Lanternhold.Store;

/// <summary>A tile that sells one pack for money. It fills its texts each time it is shown, and skips those it does not have.</summary>
public abstract class PackTile : ButtonController
{
    public required string productID { get; init; }

    public Label? titleText { get; set; }

    public Label? descriptionText { get; set; }

    public Label? priceText { get; set; }

    public Label? valueText { get; set; }

    public Label? vipPointsText { get; set; }

    protected static IInappPurchase Purchases => PlatformSpecificServicesProvider.Services.InApPurchase;

    protected static ReadDataShopItemAttribute Shop => LifetimeCanvas.Instance.StorePopupController.ReadDataShopItemAttribute;

    /// <summary>
    /// A '2' anywhere in the id adds the suffix, so a new chest id must hold that digit only if it
    /// sells 10 + 1.
    /// </summary>
    protected string RuneChestTitle => GameTools.GetLocalization("RUNABAU") + (productID.Contains('2') ? " 10 + 1" : "");

    public override void OnClick()
    {
        base.OnClick();
        ProcessPurchase();
    }

    public abstract void UpdateText();

    public virtual void ProcessPurchase() => Purchases.PurchaseStone(productID);

    protected override void OnEnabled() => UpdateText();

    /// <summary>
    /// A tile can be both enabled and started on its first showing, so UpdateText must bear running
    /// twice.
    /// </summary>
    protected override void OnStarted() => UpdateText();

    protected void ShowListing(int value, int vipPoints)
    {
        descriptionText?.Text = Purchases.GetLocalizedProductDescription(productID);
        priceText?.Text = Prices.Text(productID);
        valueText?.Text = value.ToString();
        vipPointsText?.Text = vipPoints.ToString();
    }
}
