namespace Lanternhold.MainMenu;

/// <summary>Decides whether an advert is shown on the way from the title to the world map.</summary>
public sealed class VideoPlayerManager : Singleton<VideoPlayerManager>
{
    /// <summary>Never on the first launch.</summary>
    public void TryToShowInterstitialAds_Loading()
    {
        int chance = ApplicationEntry.Instance.ReadWriteRemoteSettingData.ChanceToShowInterAds_Loading;
        if (Rng.Game.Range(0, 100) < chance && ReadWriteData.Instance.GetPlayCount() > 1)
        {
            PlatformSpecificServicesProvider.Services.Ad.ShowInterstitial();
            Log.Info("Show Interstitial Ads");
        }
    }
}
