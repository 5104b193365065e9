namespace Lanternhold.MapLevel;

/// <summary>Gives a random power-up for a video before the battle, a limited number of times a day.</summary>
public sealed class StartVideoButtonController : Component
{
    /// <summary>The items that can be drawn; the last two are twice as likely.</summary>
    private static readonly int[] Draws =
    [
        PowerUpId.Freezing, PowerUpId.MeteorStrike, PowerUpId.HealingWand, PowerUpId.GoldChest,
        PowerUpId.SpeedUp, PowerUpId.Poison, PowerUpId.SpeedUp, PowerUpId.Poison,
    ];

    public required MapLevelSelectPopupController mapLevelSelectPopupController { get; init; }

    public required Button startButton { get; init; }

    /// <summary>The caption's outline, gone while the button is grey.</summary>
    public required CustomOutline outline { get; init; }

    /// <summary>Shows what the video has just earned.</summary>
    public required Node rewardedStartGame { get; init; }

    public required Image iconReward { get; init; }

    public required Label txtAdCount { get; init; }

    /// <summary>Shown once the day's videos are used up.</summary>
    public required Node timeCountDown { get; init; }

    public required Node iconAd { get; init; }

    /// <summary>The latest rewarded start video has been taken off the day's allowance.</summary>
    private bool changedVideoStatus = true;

    private static int currentWatchAmount => ReadWriteDataFreeResources.Instance.GetCurrentWatchAdsStartPerDay();

    public void OnStartWithAdsButtonClicked()
    {
        if (!ReadWriteData.Instance.AdsActive())
        {
            OnVideoClosed(completed: true);
        }
        else if (!StaticMethod.IsInternetConnectionAvailable())
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoInternet);
        }
        else if (!FreeResources.VideoPlayerManager.Instance.CheckIfVideoExits())
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoVideo);
        }
        else
        {
            FreeResources.VideoPlayerManager.Instance.PlayRewardVideo(OnVideoClosed);
        }
    }

    public void GetRewardedItem()
    {
        int item = Draws[Rng.Game.Range(0, Draws.Length)];
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(item, 1);
        iconReward.Sprite = Resources.Sprite($"LuckyChest/Items/lucky_item_pw_{item}");
        rewardedStartGame.SetActive(true);
    }

    protected override void OnEnabled()
    {
        iconAd.SetActive(ReadWriteData.Instance.AdsActive());
        rewardedStartGame.SetActive(false);
        ShowAllowance();
    }

    /// <summary>Each rewarded start video uses up one of the day, however often the popup opens in between.</summary>
    protected override void OnUpdate()
    {
        startButton.Interactable = outline.Enabled = currentWatchAmount > 0 && mapLevelSelectPopupController.HasHeroForBattle();
        if (!changedVideoStatus && GameData.Instance.PlayedVideoStart)
        {
            changedVideoStatus = true;
            ReadWriteDataFreeResources.Instance.SetCurrentWatchAdsStartPerDay(Math.Max(0, currentWatchAmount - 1));
            ShowAllowance();
        }
    }

    private void OnVideoClosed(bool completed)
    {
        if (completed)
        {
            GameData.Instance.PlayedVideoStart = true;
            changedVideoStatus = false;
            GetRewardedItem();
        }
    }

    private void ShowAllowance()
    {
        txtAdCount.Text = $"{Math.Max(0, currentWatchAmount)}/{ReadWriteDataFreeResources.StartVideosPerDay}";
        timeCountDown.SetActive(currentWatchAmount <= 0);
    }
}
