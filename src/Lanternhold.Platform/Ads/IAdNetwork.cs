/*
 * Starts the advertising service and makes rewarded and interstitial videos by unit id.
 */
namespace Lanternhold.Platform;

/// <summary>The advertising service.</summary>
public interface IAdNetwork
{
    void Initialize(Action completed);

    IVideoAd CreateRewarded(string unitId);

    IVideoAd CreateInterstitial(string unitId);
}
