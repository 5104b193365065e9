namespace Lanternhold.Store;

/// <summary>Sells the three ways of being rid of adverts, and shows the days left of the one that runs.</summary>
public sealed class NoAds : GameplayPopupController
{
    public required NoAdsPlan Week { get; init; }

    public required NoAdsPlan Month { get; init; }

    public required NoAdsPlan Forever { get; init; }

    private NoAdsPlan[] Plans => [Week, Month, Forever];

    private PurchaseListener Listener => field ??= new PurchaseListener(this, Init);

    public void Init()
    {
        // The rows of the bundle sheet pay exactly these amounts.
        Week.ShowDailyGoods(gems: 30, powerUps: 3);
        Month.ShowDailyGoods(gems: 30, powerUps: 3);
        Forever.ShowDailyGoods(gems: 50, powerUps: 5);
        Refresh();
        OpenWithScaleAnimation();
    }

    /// <param name="remover_modo">1 for the week, 2 for the month, 3 for ever.</param>
    public void ProcessBuyItem(int remover_modo) => PlatformSpecificServicesProvider.Services.InApPurchase.PurchaseOfferBundle(
        Plans.ElementAtOrDefault(remover_modo - 1)?.ProductID ?? "");

    public void ClosePanel() => CloseWithScaleAnimation();

    /// <summary>After a day's goods were paid: the world map stops advertising what the player has.</summary>
    public void ChangeStatus()
    {
        Refresh();
        Find.First<PanelNoAds>()?.Close();
        Find.First<IconWatchAdsController>()?.DisableWatchVideos();
    }

    protected override void OnDestroyed() => Listener.Stop();

    private void Refresh()
    {
        foreach (var plan in Plans)
        {
            plan.ShowTerms(isOnSale: ReadWriteData.Instance.AdsActive());
        }

        Listener.Listen(!Month.IsRunning);
    }
}
