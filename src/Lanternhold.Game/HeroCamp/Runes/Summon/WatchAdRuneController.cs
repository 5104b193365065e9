/*
 * Trades a completed video for one rune and keeps the button in step with the day's count. A click
 * checks the connection and the room before the video starts; its callback then grants the rune
 * and redraws the count.
 */
namespace Lanternhold.MapLevel;

/// <summary>Summons one rune for a watched video, a few times a day.</summary>
public sealed class WatchAdRuneController() : HeroCamp.SummonButton(runes: 1)
{
    private const int VideosPerDay = 5;

    public required Button button { get; init; }

    /// <summary>The caption's outline, gone while the button is grey.</summary>
    public required CustomOutline outline { get; init; }

    public required Label txtAdCount { get; init; }

    /// <summary>Says that the videos come back tomorrow.</summary>
    public required Node timeCountDown { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        // Room is checked before the video, so that nobody watches one for a rune that would not
        // fit.
        if (FreeResources.VideoPlayerManager.IsOnlineOrSaySo() && CheckRoom())
        {
            FreeResources.VideoPlayerManager.Instance.PlayRewardVideoOrSayNone(OnVideoClosed);
        }
    }

    public void SetWatchCountData()
    {
        // Counts the videos left, not those watched: 3 reads as 3/5, and at 0 the button goes
        // grey.
        int currentWatchAmountAd = Daily.GetCurrentAdRunePerDay();
        txtAdCount.Text = $"{(currentWatchAmountAd is >= 0 and <= VideosPerDay ? currentWatchAmountAd : 0)}/{VideosPerDay}";
        timeCountDown.SetActive(currentWatchAmountAd <= 0);
        button.Interactable = outline.Enabled = currentWatchAmountAd > 0;
    }

    protected override void OnEnabled()
    {
        SetWatchCountData();
        // The result is not needed here; the call is made for the notice.
        FreeResources.VideoPlayerManager.IsOnlineOrSaySo();
    }

    private void OnVideoClosed(bool completed)
    {
        if (completed)
        {
            Summon(UseUpVideo);
            SetWatchCountData();
        }
    }

    /// <summary>
    /// Serves as the payment for Summon, so a video is used up only after the rune has been rolled.
    /// </summary>
    private static bool UseUpVideo()
    {
        Daily.SetCurrentAdRunePerDay(Daily.GetCurrentAdRunePerDay() - 1);
        return true;
    }
}
