/*
 * Shows or hides its parent node by a repeated check, and opens the offer on request.
 */
namespace Lanternhold.Store;

/// <summary>Advertises the first-purchase offer to a player who has bought nothing yet.</summary>
public sealed class PanelPrimeiraCompra : ClaimPanel
{
    public const int OfferedHero = HeroId.Bulwark;

    public override void OpenTela()
    {
        // Ownership is tested again here, since it can have changed since the last repeated check.
        if (!ReadWriteDataHero.Instance.IsHeroOwned(OfferedHero))
        {
            LifetimeCanvas.Instance.OfferPopupController.InitSingleHeroOffer(OfferedHero, OfferType.OneTime, first_purchase: true);
        }
    }

    protected override void OnStarted() => KeepChecking(GetFirstPurchaseValue);

    private void GetFirstPurchaseValue()
    {
        bool first_purchase = PlatformSpecificServicesProvider.Services.InApPurchase.GetFirstPurchaseValue();
        // The store's first-purchase flag, a connection and the lack of a bought hero are all
        // needed.
        Node.Parent!.SetActive(first_purchase && StaticMethod.IsInternetConnectionAvailable() && !OwnsBoughtHero);
    }
}
