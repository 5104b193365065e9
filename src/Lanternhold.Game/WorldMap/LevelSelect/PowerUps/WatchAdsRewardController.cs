namespace Lanternhold.MapLevel;

/// <summary>The button of one daily video reward: locked until the one before it is earned, and grey once it is earned itself.</summary>
public sealed class WatchAdsRewardController : ButtonController
{
    private int? shownVideosLeft;

    public required DailyVideoReward Reward { get; init; }

    public required DailyVideoReward? Previous { get; init; }

    public required Button button { get; init; }

    public required Label txtAdCount { get; init; }

    public required Node lockImage { get; init; }

    private static FreeResources.VideoPlayerManager Videos => FreeResources.VideoPlayerManager.Instance;

    public override void OnClick()
    {
        base.OnClick();
        if (!IsReadyToStart())
        {
            return;
        }

        if (Videos.CheckIfVideoExits())
        {
            Videos.PlayRewardVideo(OnVideoWatched);
        }
        else
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoVideo);
        }
    }

    protected override void OnEnabled()
    {
        UpdateButtonStatus();
        IsReadyToStart();
    }

    protected override void OnUpdate() => UpdateButtonStatus();

    public override void UpdateButtonStatus()
    {
        bool isLocked = Previous is { IsEarned: false };
        button.Interactable = !isLocked && !Reward.IsEarned;
        button.GreysWhenLocked = Reward.IsEarned;
        lockImage.SetActive(isLocked);

        int videosLeft = Reward.GetVideosLeft();
        if (videosLeft != shownVideosLeft)
        {
            shownVideosLeft = videosLeft;
            txtAdCount.Text = $"{Math.Clamp(Reward.Videos - videosLeft, 0, Reward.Videos)}/{Reward.Videos}";
        }
    }

    /// <summary>Tells a player who is offline so.</summary>
    private static bool IsReadyToStart()
    {
        bool isOnline = StaticMethod.IsInternetConnectionAvailable();
        if (!isOnline)
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoInternet);
        }

        return isOnline;
    }

    private void OnVideoWatched(bool completed)
    {
        if (!completed)
        {
            return;
        }

        Reward.SetVideosLeft(Reward.GetVideosLeft() - 1);
        if (Reward.IsEarned)
        {
            GetRewardedItem();
        }
    }

    private void GetRewardedItem()
    {
        foreach (int itemID in Reward.Items)
        {
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, 1);
        }

        LifetimeCanvas.Instance.RewardPopupController.Init(
            [.. Reward.Items.Select(itemID => new RewardItem(RewardType.Item, itemID, quantity: 1, isDisplayQuantity: true))]);
    }
}
