namespace Lanternhold.FreeResources;

/// <summary>Gems for a video, once a day; with ads switched off the gems are claimed without one. Every watch that paid is counted.</summary>
public sealed class WatchAdButtonController : FreeResourcesButtonController
{
    public int currentWatchAmount { get; private set; }

    protected override bool IsTaken => currentWatchAmount <= 0;

    private static GameData Battle => GameData.Instance;

    public override void InitData()
    {
        currentWatchAmount = Store.GetCurrentWatchAdsPerDay();
        base.InitData();
        iconAd?.SetActive(ReadWriteData.Instance.AdsActive());
    }

    public override void OnClick()
    {
        base.OnClick();
        currentWatchAmount = Store.GetCurrentWatchAdsPerDay();
        Log.Info("Free resources videos left today: " + currentWatchAmount);
        if (currentWatchAmount <= 0)
        {
            Log.Info("No free-resources video left today");
        }
        else if (!ReadWriteData.Instance.AdsActive())
        {
            Battle.PlayedVideoGems = VideoPlayerManager.Instance.GetReward();
        }
        else if (VideoPlayerManager.Instance.CheckIfVideoExits())
        {
            VideoPlayerManager.Instance.playVideoGameplay_ForGem();
        }
        else
        {
            RewardNotices.Show(NoticeId.NoVideo);
        }
    }

    /// <summary>The reward arrives a frame or more later; the flag carries it here, where it is counted and cleared.</summary>
    protected override void OnUpdate()
    {
        if (!Battle.PlayedVideoGems)
        {
            return;
        }

        Battle.PlayedVideoGems = false;
        Store.SetCurrentWatchAdsPerDay(Math.Max(0, Store.GetCurrentWatchAdsPerDay() - 1));
        InitData();
    }
}
