namespace Lanternhold.MapLevel;

/// <summary>
/// The button of one daily video reward: its own count says whether it is still to be earned today, and the button
/// before it in the chain unlocks it once that one is used up.
/// </summary>
public abstract class WatchAdsReward : ButtonController
{
    private int? shownVideosLeft;

    public required DailyVideoReward Reward { get; init; }

    public required Button button { get; init; }

    public required Label txtAdCount { get; init; }

    /// <summary>The count's outline, gone while the button is grey.</summary>
    public required CustomOutline outline { get; init; }

    /// <summary>Shown while the reward waits for the one before it.</summary>
    public required Node lockImage { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        if (FreeResources.VideoPlayerManager.IsOnlineOrSaySo())
        {
            FreeResources.VideoPlayerManager.Instance.PlayRewardVideoOrSayNone(OnVideoWatched);
        }
    }

    public void ButtonEnable()
    {
        (button.Interactable, button.GreysWhenLocked, outline.Enabled) = (true, false, true);
        lockImage.SetActive(false);
    }

    /// <summary>Used up for today: grey and still.</summary>
    public void ButtonDisable()
    {
        (button.Interactable, button.GreysWhenLocked, outline.Enabled) = (false, true, false);
        lockImage.SetActive(false);
    }

    /// <summary>With true, only taps are refused: the reward waits for the one before it, keeps its colours and shows a padlock.</summary>
    public void ButtonDisable(bool interactable)
    {
        if (!interactable)
        {
            ButtonDisable();
            return;
        }

        (button.Interactable, button.GreysWhenLocked) = (false, false);
        lockImage.SetActive(true);
    }

    /// <summary>Sets the next button of the chain from this one's count: locked while this one is still to be earned.</summary>
    protected static void Drive(WatchAdsReward next, bool isThisLeft)
    {
        if (isThisLeft)
        {
            next.ButtonDisable(interactable: true);
        }
        else if (!next.Reward.IsEarned)
        {
            next.ButtonEnable();
        }
        else
        {
            next.ButtonDisable();
        }
    }

    /// <summary>What an offline player sees of this button until the chain sets it again.</summary>
    protected virtual void ShowOffline() => ButtonDisable();

    protected override void OnEnabled()
    {
        ShowCount();
        if (!FreeResources.VideoPlayerManager.IsOnlineOrSaySo())
        {
            ShowOffline();
        }
    }

    protected override void OnUpdate() => ShowCount();

    private void ShowCount()
    {
        int videosLeft = Reward.GetVideosLeft();
        if (videosLeft != shownVideosLeft)
        {
            shownVideosLeft = videosLeft;
            txtAdCount.Text = $"{Math.Clamp(Reward.Videos - videosLeft, 0, Reward.Videos)}/{Reward.Videos}";
        }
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
