namespace Lanternhold.DailyReward;

/// <summary>Today's reward: take it alone, or take it and watch a video for the bonus as well.</summary>
public sealed class RewardReceivedController : DayPanel
{
    public required BonusReceivedController bonusReceivedController { get; init; }

    /// <summary>The video mark, hidden for a player who has paid to be rid of adverts.</summary>
    public required Node iconAds { get; init; }

    private static bool AdsActive => ReadWriteData.Instance.AdsActive();

    public override void Init(DailyRewardConfigData data, DailyRewardPopupController dailyRewardPopup)
    {
        base.Init(data, dailyRewardPopup);
        iconAds.SetActive(AdsActive);
    }

    /// <summary>The plain claim: the day's bonus is given up.</summary>
    public void Claim()
    {
        GrantReward();
        Calendar.SetReceiveRewardStatus(currentDay);
        CloseAndShowCalendar();
    }

    /// <summary>The reward is paid before the video, so a video left early keeps it and loses only the bonus.</summary>
    public void BonusItem()
    {
        GrantReward();
        if (CalendarGrant.IsPaid(data.REWARDTYPE))
        {
            Calendar.SetReceiveRewardStatus(currentDay);
        }

        if (AdsActive)
        {
            PlatformSpecificServicesProvider.Services.Ad.ShowOfferVideo(OfferVideoCallback);
        }
        else
        {
            OpenBonus();
        }
    }

    public void OfferVideoCallback(bool completed)
    {
        if (completed)
        {
            OpenBonus();
        }
        else
        {
            dailyRewardPopup?.CloseWithScaleAnimation();
        }
    }

    private void OpenBonus()
    {
        Hide();
        bonusReceivedController.Init(data, dailyRewardPopup!);
    }
}
