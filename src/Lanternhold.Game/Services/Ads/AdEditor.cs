namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>The test ads service: every video is ready, and is watched to its end the moment it is asked for.</summary>
public sealed class AdEditor : Component, IAd
{
    public bool IsOfferVideoAvailable => true;

    private static IAnalytics Analytics => PlatformSpecificServicesProvider.Services.Analytics;

    public void RequestAds() => Log.Info("Editor Request all ads services!");

    public void ShowInterstitial()
    {
        Log.Info("Show Editor Ads Interstitial Success!");
        Analytics.SendEvent_WatchAds("Test interstitial");
    }

    public void ShowOfferVideo(OfferVideoCallback? offerVideoCallback, Action? onVideoEnded = null)
    {
        if (offerVideoCallback != null)
        {
            offerVideoCallback(true);
            Analytics.SendEvent_WatchAds("Test rewarded video");
            Analytics.SendEvent_WatchedVideoReward();
        }

        onVideoEnded?.Invoke();
    }
}
