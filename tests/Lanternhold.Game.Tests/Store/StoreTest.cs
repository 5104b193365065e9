namespace Lanternhold.Tests;

/// <summary>The base of tests that shop on the world map.</summary>
public abstract class StoreTest : WorldMapTest
{
    protected const string Pay = "StoreFront/Confirm";

    protected static IInappPurchase Purchases => PlatformSpecificServicesProvider.Services.InApPurchase;

    protected static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    protected void ArriveAt(int frontier)
    {
        Campaign.Reach(frontier);
        Arrive();
    }

    /// <summary>Opens the offers tab unless the store is open, and presses a tile's button.</summary>
    protected void PressTile(string productID)
    {
        if (!Game.IsShown("StorePopup"))
        {
            Choose("Offers");
        }

        Game.ScrollTo($"{productID}/Buy");
        Choose($"{productID}/Buy");
    }

    protected void Buy(string productID)
    {
        Purchases.PurchaseOfferBundle(productID);
        Game.Step(2);
        Choose(Pay);
    }

    protected int RewardsListed(string popup = "Rewards") => Game.NodeAt(popup).GetAllInChildren<GeneralItem>().Count;
}
