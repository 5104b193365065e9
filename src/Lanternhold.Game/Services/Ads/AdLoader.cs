namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Keeps one kind of video loaded, and tries again after a failure with a delay that doubles up to 64 seconds.</summary>
internal sealed class AdLoader(CustomMonoBehaviour owner, Func<IVideoAd> createAd)
{
    private const int MaxRetryExponent = 6;

    // The provider may answer on another thread, where there is no current application.
    private readonly MainThreadQueue mainThread = Application.Current.MainThread;

    private int failedLoads;
    private int failedShows;

    public IVideoAd? Ad { get; private set; }

    public bool IsLoaded => Ad is { IsLoaded: true };

    public static bool CanRequest => StaticMethod.IsInternetConnectionAvailable() && ReadWriteData.Instance.AdsActive();

    /// <summary>Throws the current video away and asks for a new one.</summary>
    public void Reload()
    {
        Ad?.Dispose();
        Ad = createAd();
        Ad.Loaded += () => mainThread.Post(() => failedLoads = failedShows = 0);
        Ad.FailedToLoad += _ => mainThread.Post(() => Retry(ref failedLoads));
        Ad.FailedToShow += _ => mainThread.Post(() => Retry(ref failedShows));
        Ad.Load();
    }

    private void Retry(ref int failures)
    {
        if (CanRequest)
        {
            failures++;
            owner.CustomInvoke(Reload, 1 << Math.Min(MaxRetryExponent, failures));
        }
        else
        {
            failures = 0;
        }
    }
}
