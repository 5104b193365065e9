namespace Lanternhold.Platform;

/// <summary>One video, good for one showing. A provider may raise its events on any thread.</summary>
public interface IVideoAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action<string>? FailedToShow;

    /// <summary>The amount and type of the reward. Raised before <see cref="Closed"/>, by a rewarded video watched to its end.</summary>
    event Action<int, string>? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
