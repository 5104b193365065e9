namespace Lanternhold.FreeResources;

/// <summary>The way to rewarded videos for every screen outside a battle.</summary>
public sealed class VideoPlayerManager : Singleton<VideoPlayerManager>
{
    private static IPlatformSpecificServices Services => PlatformSpecificServicesProvider.Services;

    public bool CheckIfVideoExits() => ReadWriteData.Instance.AdsActive() && Services.Ad.IsOfferVideoAvailable;

    /// <inheritdoc cref="IAd.ShowOfferVideo"/>
    public void PlayRewardVideo(OfferVideoCallback? onCloseRewardVideoCallback, Action? onVideoEnded = null) =>
        Services.Ad.ShowOfferVideo(onCloseRewardVideoCallback, onVideoEnded);

    /// <summary>Whether the network is there for a video; a player who is offline is told so.</summary>
    public static bool IsOnlineOrSaySo()
    {
        bool isOnline = StaticMethod.IsInternetConnectionAvailable();
        if (!isOnline)
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoInternet);
        }

        return isOnline;
    }

    /// <summary>Plays a rewarded video, or says that there is none to show.</summary>
    public void PlayRewardVideoOrSayNone(OfferVideoCallback onClosed)
    {
        if (CheckIfVideoExits())
        {
            PlayRewardVideo(onClosed);
        }
        else
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoVideo);
        }
    }

    /// <summary>Plays the video that earns gems. A player who is rid of ads gets the gems without it.</summary>
    public void playVideoGameplay_ForGem()
    {
        if (ReadWriteData.Instance.AdsActive())
        {
            PlayRewardVideo(OfferVideoGameplayCallback_Gem);
        }
        else
        {
            GetReward();
        }
    }

    public void OfferVideoGameplayCallback_Gem(bool completed)
    {
        // The flag uses up one of the day's videos, so it is set only for one that paid.
        if (completed && GetReward())
        {
            GameData.Instance.PlayedVideoGems = true;
        }
    }

    /// <summary>Pays the gems of a watched video; false when the reward table does not list them.</summary>
    public bool GetReward()
    {
        var gems = Services.FacebookServices.GetFreeResources(SocialRewardId.WatchAd);
        if (!GemReward.Pay(SocialRewardId.WatchAd, gems, "Get reward video: Gem + "))
        {
            return false;
        }

        GemReward.Show(gems);
        Services.FacebookServices.SendEvent_GetFreeResourcesComplete(FreeResourcesType.WatchAds);
        return true;
    }
}
