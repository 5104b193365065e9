/*
 * Pairs each video with a private method that pays its reward. Play marks the battle as showing a
 * video, asks the ad service for one and passes the grant on, to run only if the video was
 * completed. Rewards leave flags in GameData, through which the popups learn of them. Gold and
 * lives are granted without a video when ads are off; the chest offer and the revival go through
 * the ad service regardless.
 */
namespace Lanternhold.Gameplay;

/// <summary>The battle's one way to the ad service, and what each of its videos pays.</summary>
public sealed class VideoPlayerManager : Singleton<VideoPlayerManager>
{
    public const int ChestTurns = 3;

    /// <summary>
    /// Map ids must be above this, so 0 and 1 show no interstitial.
    /// </summary>
    private const int LastMapWithoutInterstitials = 1;

    private static GameData Battle => GameData.Instance;

    private static IPlatformSpecificServices Services => PlatformSpecificServicesProvider.Services;

    public bool CheckIfVideoExits() => FreeResources.VideoPlayerManager.Instance.CheckIfVideoExits();

    public void playVideoGameplay_ForMoney() => PlayUnlessAdsAreOff(GetGameplayVideoReward_Money);

    public void playVideoGameplay_ForLife() => PlayUnlessAdsAreOff(GetGameplayVideoReward_Life);

    public void playVideoGameplay_ForOpenChestOffer() => Play(GetGameplayVideoReward_OpenChestOffer);

    public void playVideoEndGame() => Play(Revive);

    public void TryToShowInterstitialAds_EndGame()
    {
        int chance = ApplicationEntry.Instance.ReadWriteRemoteSettingData.ChanceToShowInterAds_EndGame;
        // The roll stands first, so it is made on the early maps too.
        if (Rng.Game.Chance(chance) && Battle.MapID > LastMapWithoutInterstitials)
        {
            Services.Ad.ShowInterstitial();
        }
    }

    private static void PlayUnlessAdsAreOff(Action grant)
    {
        if (ReadWriteData.Instance.AdsActive())
        {
            Play(grant);
        }
        else
        {
            grant();
        }
    }

    private static void Play(Action grant)
    {
        // Set before the request, because a service with nothing to wait for answers from inside it.
        var battle = Battle;
        // The battle is captured because the answer may come after it has ended: the flag must be
        // cleared on the battle that asked.
        battle.IsPlayingVideoAds = true;
        Services.Ad.ShowOfferVideo(GrantIfWatched, onVideoEnded: () => battle.IsPlayingVideoAds = false);

        void GrantIfWatched(bool completed)
        {
            // The grants act on the current battle, so a reward for a destroyed one must be
            // dropped or it could land in the next.
            if (completed && !battle.IsDestroyed)
            {
                grant();
            }
        }
    }

    private static void GetGameplayVideoReward_Money()
    {
        int amount = RewardValue(ReadDataAdsReward.MoneyRewardID);
        Battle.IncreaseMoney(amount);
        // FreeResourcesPopupController polls this flag to grey the gold button.
        Battle.PlayedGameplayVideo_ForMoney = true;
        Announce(RewardType.Money, amount, "Reward: Money");
    }

    private static void GetGameplayVideoReward_Life()
    {
        int amount = RewardValue(ReadDataAdsReward.LifeRewardID);
        GameplayManager.Instance.gameLogicController.IncreaseHealth(amount);
        Battle.PlayedGameplayVideo_ForLife = true;
        Announce(RewardType.Life, amount, "Reward: Life");
    }

    private static void GetGameplayVideoReward_OpenChestOffer()
    {
        Battle.ChangeOpenChestTurn(ChestTurns);
        Battle.ChangeOpenChestOffer();
        Battle.PlayedVideoLucky = true;
    }

    private static void Revive()
    {
        // This flag halts the defeat countdown and makes WatchVideoButtonController close the
        // offer.
        Battle.PlayedVideoEndGame = true;
        GameplayManager.Instance.GetEndingVideoReward();
        GameplayManager.Instance.gameSpeedController.UnPauseGame();
    }

    private static int RewardValue(string rewardID) =>
        UIRootController.Instance.freeResourcesPopupController.ReadDataAdsReward.GetRewardValue(rewardID);

    private static void Announce(RewardType type, int amount, string analyticsName)
    {
        LifetimeCanvas.Instance.RewardPopupController.Init([new RewardItem(type, amount, isDisplayQuantity: true)]);
        Services.Analytics.SendEvent_WatchGameplayVideoRewardComplete(Battle.MapID + 1, analyticsName);
    }
}
