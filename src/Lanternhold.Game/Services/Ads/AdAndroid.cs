/*
 * Runs the rewarded videos and interstitials on Android, with one AdLoader for each kind.
 * OnStarted initializes the provider, and its answer leads to LoadFirstVideos, which asks for the
 * first video of both kinds. The provider's events may arrive on another thread, so their handlers
 * only post work to the main thread or set the volatile reward flag. ShowOfferVideo stores the
 * caller's two callbacks; PayEarnedReward then pays from the flag, and EndVideo closes the
 * request. A closed interstitial leads through EndInterstitial to the gem chest.
 */
namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Keeps a rewarded video and an interstitial ready, shows them, and thanks the player for each interstitial with gems.</summary>
public sealed class AdAndroid : CustomMonoBehaviour, IAd
{
    public const string GemChestTag = "GemChest";
    public const string GemChestState = "GemChest";
    public const int ChestGems = 5;

    private const float ChestDelay = 0.7f;
    private const float ChestOpeningTime = 0.95f;

    // The provider may answer on another thread, where there is no current application.
    private readonly MainThreadQueue mainThread = Application.Current.MainThread;
    private readonly AdLoader rewardedAd;
    private readonly AdLoader interstitial;

    private OfferVideoCallback? offerVideoCallback;
    private Action? videoEnded;
    /// <summary>
    /// Set by the provider's reward event and consumed on the main thread by PayEarnedReward. It is
    /// volatile because the two may run on different threads.
    /// </summary>
    private volatile bool eventRewardedCalled;

    public AdAndroid()
    {
        // The loaders get the factory methods, not finished videos. The factories run only on
        // Reload, by which time the init-only unit ids have been set.
        rewardedAd = new AdLoader(this, CreateRewardedAd);
        interstitial = new AdLoader(this, CreateInterstitial);
    }

    public required string RewardedUnitId { get; init; }

    public required string InterstitialUnitId { get; init; }

    public bool IsOfferVideoAvailable => AdsActive && rewardedAd.IsLoaded;

    public IVideoAd? GetRewardedAd => IsOfferVideoAvailable ? rewardedAd.Ad : null;

    private static bool AdsActive => ReadWriteData.Instance.AdsActive();

    public bool IsAbleToRequestAds()
    {
        var remote = ApplicationEntry.Instance.ReadWriteRemoteSettingData;
        return AdsActive && (remote.ChanceToShowInterAds_EndGame > 0 || remote.ChanceToShowInterAds_Loading > 0);
    }

    public void ShowOfferVideo(OfferVideoCallback? offerVideoCallback, Action? onVideoEnded = null)
    {
        this.offerVideoCallback = offerVideoCallback;
        // With no video ready the request ends here, before the method returns, and the reward
        // callback is not called.
        if (!IsOfferVideoAvailable)
        {
            onVideoEnded?.Invoke();
            return;
        }

        videoEnded = onVideoEnded;
        try
        {
            ShowRewardedVideo();
        }
        catch (Exception error)
        {
            Log.Error($"The rewarded video could not be shown: {error}");
            // A show that throws must still end the request, or a caller waiting for onVideoEnded
            // would wait forever.
            EndVideo();
        }
    }

    public void ShowRewardedVideo() => GetRewardedAd?.Show();

    public void ShowInterstitial()
    {
        if (AdsActive && interstitial.IsLoaded)
        {
            interstitial.Ad!.Show();
        }
    }

    public void CreateAndLoadRewardedAd() => rewardedAd.Reload();

    public void InitInterstitialAds() => interstitial.Reload();

    protected override void OnStarted()
    {
        if (AdsActive)
        {
            Providers.Current.Ads.Initialize(() => mainThread.Post(LoadFirstVideos));
        }
    }

    protected override void OnUpdate() => PayEarnedReward();

    private void LoadFirstVideos()
    {
        // Asked again because ads may have been switched off while the provider was initializing.
        if (AdsActive)
        {
            CreateAndLoadRewardedAd();
            InitInterstitialAds();
        }
    }

    private IVideoAd CreateRewardedAd()
    {
        var ad = Providers.Current.Ads.CreateRewarded(RewardedUnitId);
        ad.Loaded += () => Report("HandleRewardedAdLoaded event received");
        ad.FailedToLoad += message => Report("HandleRewardedAdFailedToLoad event received with message: " + message);
        ad.Opening += () => Report("HandleRewardedAdOpening event received");
        ad.FailedToShow += message =>
        {
            Report("HandleRewardedAdFailedToShow event received with message: " + message);
            // Only the request is ended here. The new attempt at loading comes from AdLoader,
            // which adds its own handler to the same event.
            mainThread.Post(EndVideo);
        };
        ad.RewardEarned += (amount, type) =>
        {
            Report($"HandleRewardedAdRewarded event received for {amount} {type}");
            eventRewardedCalled = true;
        };
        ad.Closed += () =>
        {
            mainThread.Post(CreateAndLoadRewardedAd);
            mainThread.Post(EndVideo);
        };
        return ad;
    }

    private IVideoAd CreateInterstitial()
    {
        var ad = Providers.Current.Ads.CreateInterstitial(InterstitialUnitId);
        ad.Loaded += () => Report("HandleAdLoaded event received");
        ad.FailedToLoad += message => Report("HandleFailedToReceiveAd event received with message: " + message);
        ad.FailedToShow += Report;
        ad.Opening += () => Report("HandleAdOpened event received");
        ad.Closed += () =>
        {
            Report("HandleAdClosed event received");
            mainThread.Post(EndInterstitial);
        };
        return ad;
    }

    private void Report(string line) => mainThread.Post(() => Log.Info(line));

    private void PayEarnedReward()
    {
        if (eventRewardedCalled)
        {
            // Cleared before the callback runs, so one earned reward is paid once, whether
            // OnUpdate or EndVideo gets here first.
            eventRewardedCalled = false;
            offerVideoCallback?.Invoke(true);
        }
    }

    private void EndVideo()
    {
        // Taken and cleared first, so a second call for the same video, such as one after a thrown
        // show and a failure event, finds null and calls nobody twice.
        var ended = videoEnded;
        videoEnded = null;
        try
        {
            // Pays a reward that OnUpdate has not yet reached, so that it comes before the end is
            // announced. The finally block announces the end even if paying throws.
            PayEarnedReward();
        }
        finally
        {
            ended?.Invoke();
        }
    }

    private void EndInterstitial()
    {
        if (AdLoader.CanRequest)
        {
            InitInterstitialAds();
        }

        // The chest follows even when no new interstitial can be requested. The gems come at about
        // 0.7 + 0.95 = 1.65 seconds after this call.
        CustomInvoke(AdGemChest, ChestDelay);
    }

    private void AdGemChest()
    {
        // The gems depend on the scene: without a tagged chest, or without an animator on it,
        // ChangeGem is not scheduled and nothing is paid.
        if (Find.Tagged(GemChestTag) is not { } chest)
        {
            return;
        }

        if (chest.Get<Animator>() is { } animator)
        {
            animator.Play(GemChestState);
            CustomInvoke(ChangeGem, ChestOpeningTime);
        }
        else
        {
            Log.Error("ERRO ao gemchest ad");
        }
    }

    private void ChangeGem() => ReadWriteDataPlayerCurrency.Instance.ChangeGem(ChestGems, true);
}
