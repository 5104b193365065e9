namespace Lanternhold.Store;

/// <summary>The world map's watch-ads icon, there only while adverts are shown.</summary>
public sealed class IconWatchAdsController : Component
{
    public void DisableWatchVideos() => Node.SetActive(false);

    protected override void OnStarted() => Node.SetActive(ReadWriteData.Instance.AdsActive());
}
