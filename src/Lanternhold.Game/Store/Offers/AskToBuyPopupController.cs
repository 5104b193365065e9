/*
 * Runs as two separate offers on one popup, each opened by its own Init method with the product id
 * of the hero's bundle. OpenFor hides every group and remembers that id, after which the Init
 * method turns on the group it needs. The purchase methods and the video callback read the
 * remembered id later, so an Init method has to come first. A remote setting chooses whether
 * levels are sold for money or given for a video.
 */
namespace Lanternhold.Store;

/// <summary>Follows the purchase of a lone hero: first their levels are offered, then their pet.</summary>
public sealed class AskToBuyPopupController : GameplayPopupController
{
    /// <summary>
    /// These two are values of the remote hero bundle option, not level counts, and must match what
    /// the remote setting sends.
    /// </summary>
    private const int MaxLevelForMoney = 0;
    private const int OneLevelForVideo = 1;

    public string productIDBuyHeroMaxLevel { get; init; } = ProductId.HeroMaxLevel;

    public required Label priceBuyHero { get; init; }

    public required Label vipBuyHero { get; init; }

    public required Node buyHeroMaxLevelGroup { get; init; }

    public required Node buyHero1LevelGroup { get; init; }

    public string productIDBuyHeroPet { get; init; } = ProductId.HeroPet;

    public required Label priceBuyHeroPet { get; init; }

    public required Node buyHeroPet { get; init; }

    public required Label vipBuyPet { get; init; }

    /// <summary>Draws the hero whom the offer is for, given their id.</summary>
    public Action<int>? ShowHero { get; init; }

    /// <summary>The bundle that the hero came in.</summary>
    public string currentHeroProductID { get; private set; } = "";

    private static IPlatformSpecificServices Services => PlatformSpecificServicesProvider.Services;

    public void InitBuyHeroLevel(string productID)
    {
        // Has to come first: it hides all groups, and would undo the choice made below.
        OpenFor(productID);
        int option = ApplicationEntry.Instance.ReadWriteRemoteSettingData.GetHeroBundleOption();
        // Any option other than 0 or 1 leaves both groups hidden, with the popup open.
        buyHeroMaxLevelGroup.SetActive(option == MaxLevelForMoney);
        buyHero1LevelGroup.SetActive(option == OneLevelForVideo);
        ShowPrice(productIDBuyHeroMaxLevel, priceBuyHero, vipBuyHero);
    }

    public void InitBuyHeroPet(string productID)
    {
        OpenFor(productID);
        buyHeroPet.SetActive(true);
        ShowPrice(productIDBuyHeroPet, priceBuyHeroPet, vipBuyPet);
    }

    public void PurchaseHeroMaxLevel()
    {
        // Closing leaves currentHeroProductID as it is, so the next line can still pass it on.
        CloseAtOnce();
        Services.InApPurchase.PurchaseHeroMaxLevel(productIDBuyHeroMaxLevel, currentHeroProductID);
    }

    public void PurchaseHeroPet()
    {
        CloseAtOnce();
        Services.InApPurchase.PurchaseHeroPet(productIDBuyHeroPet, currentHeroProductID);
    }

    public void PurchaseHeroOneLevel() => Services.Ad.ShowOfferVideo(OfferVideoCallback_HeroOneLevel);

    public void OfferVideoCallback_HeroOneLevel(bool completed)
    {
        // A video that was not watched to its end leaves the popup open, so the player can try
        // again or pay nothing.
        if (!completed)
        {
            return;
        }

        // Only a bundle that holds a single hero yields an id; the level goes to that hero.
        if (StoreBundleData.GetSingleHero(currentHeroProductID) is { } heroID)
        {
            ReadWriteDataHero.Instance.LevelUp(heroID);
        }

        CloseAtOnce();
        StoreNotices.Show(GameTools.GetLocalization("CONFIRMED_BUY_ONE_LEVEL"));
    }

    public void HideAllGroups()
    {
        buyHeroMaxLevelGroup.SetActive(false);
        buyHero1LevelGroup.SetActive(false);
        buyHeroPet.SetActive(false);
    }

    private static void ShowPrice(string productID, Label price, Label vipPoints)
    {
        price.Text = Prices.TextOrDefault(productID);
        vipPoints.Text = $"{StoreBundleData.GetDataSaleBundle(productID)?.vipPoints}";
    }

    private void OpenFor(string productID)
    {
        OpenWithScaleAnimation();
        Node.MoveToFront();
        HideAllGroups();
        // Kept for the buttons, which are pressed long after this call and carry no product id.
        currentHeroProductID = productID;
        if (StoreBundleData.GetSingleHero(productID) is { } heroID)
        {
            ShowHero?.Invoke(heroID);
        }
    }

    private void CloseAtOnce()
    {
        Close();
        Node.SetActive(false);
        // The groups are switched off along with the node, so the next offer does not inherit
        // them.
        HideAllGroups();
    }
}
