namespace Lanternhold.Store;

/// <summary>The world map's way to the no-ads panel, there only while adverts are shown.</summary>
public sealed class PanelNoAds : Component
{
    public void Show() => LifetimeCanvas.Instance.OfferPopupController.InitNoAdsPanel();

    public void Hide() => LifetimeCanvas.Instance.OfferPopupController.NoAdsController.ClosePanel();

    public void Close() => Node.Parent!.SetActive(false);

    protected override void OnStarted()
    {
        var row = StoreBundleData.GetDataSaleBundle(ProductId.NoAdsForever);
        if (ReadWriteDataMap.Instance.GetMapIDUnlocked() < row?.condition || !ReadWriteData.Instance.AdsActive())
        {
            Close();
        }
    }
}
