namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Called with true once a rewarded video has been watched to its end; never called otherwise.</summary>
public delegate void OfferVideoCallback(bool completed);

/// <summary>Shows rewarded videos and the interstitials between screens.</summary>
public interface IAd
{
    bool IsOfferVideoAvailable { get; }

    void ShowInterstitial();

    /// <param name="offerVideoCallback">Pays the reward.</param>
    /// <param name="onVideoEnded">
    /// Called exactly once, after any reward, however the request ends: watched, closed early, failed or no video to show.
    /// When there is nothing to wait for it is called before this method returns.
    /// </param>
    void ShowOfferVideo(OfferVideoCallback? offerVideoCallback, Action? onVideoEnded = null);
}
