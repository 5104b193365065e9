namespace Lanternhold.Platform;

/// <summary>An ad network with a single advert: the game's own <see cref="HouseClip"/>, played in the window.</summary>
public sealed class LocalAdNetwork(IReachability network) : LocalService(network), IAdNetwork
{
    /// <summary>How many videos have been asked for in this run.</summary>
    public int LoadRequests { get; internal set; }

    // Starting up needs no server: it is the loads that fail without one.
    public void Initialize(Action completed) => Application.Current.MainThread.Post(completed);

    public IVideoAd CreateRewarded(string unitId) => new LocalVideoAd(this, isRewarded: true);

    public IVideoAd CreateInterstitial(string unitId) => new LocalVideoAd(this, isRewarded: false);
}
