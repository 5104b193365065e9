/*
 * Plays the house clip as a video ad and reports its course through events. Load hands its outcome
 * to the network, and FinishLoading makes the ad ready. Show then starts the clip, whose end comes
 * back through End.
 */
namespace Lanternhold.Platform;

/// <summary>One showing of the house clip.</summary>
internal sealed class LocalVideoAd(LocalAdNetwork network, bool isRewarded) : IVideoAd
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action<string>? FailedToShow;

    public event Action<int, string>? RewardEarned;

    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        network.LoadRequests++;
        network.Answer(FinishLoading, error => FailedToLoad?.Invoke(error));
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            throw new InvalidOperationException("The video is not loaded.");
        }

        // Spent before the checks, so a showing that fails also needs a new Load.
        IsLoaded = false;
        if (network.Condition != ServiceCondition.Working || HouseClip.IsPlaying)
        {
            FailedToShow?.Invoke("The video could not be played");
            return;
        }

        Opening?.Invoke();
        HouseClip.Play(isRewarded, End);
    }

    public void Dispose()
    {
        IsLoaded = false;
        Loaded = Opening = Closed = null;
        FailedToLoad = FailedToShow = null;
        RewardEarned = null;
    }

    private void FinishLoading()
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }

    private void End(bool watchedToTheEnd)
    {
        // A clip closed after two of its three seconds raises Closed alone.
        if (isRewarded && watchedToTheEnd)
        {
            RewardEarned?.Invoke(1, "Reward");
        }

        Closed?.Invoke();
    }
}
