/*
 * Runs the sheet on which the player picks a gift. Init brings icons and buttons up to date before
 * Open drops the sheet and pauses the game. A choice goes to VideoPlayerManager, which pays later
 * and sets a flag in GameData; OnUpdate watches those flags and greys the matching button. Close
 * lifts the sheet, and the game resumes only when that movement is done.
 */
namespace Lanternhold.Gameplay;

/// <summary>Offers gold and lives for a video, each once a battle. The battle waits while it is open.</summary>
public sealed class FreeResourcesPopupController : GameplayPopupController
{
    public const float HiddenY = 800f;

    /// <summary>
    /// The sheet falls to -10, just past its resting place at 0, then settles back in
    /// SettleSeconds.
    /// </summary>
    private const float Overshoot = -10f;
    private const float SettleSeconds = 0.1f;

    /// <summary>The sheet, which drops in from above.</summary>
    public required Node groupButton { get; init; }

    public required GameplayVideoButtonController VideoMoney { get; init; }

    public required GameplayVideoButtonController VideoLife { get; init; }

    public required Node iconAdsLife { get; init; }

    public required Node iconAdsMoney { get; init; }

    public required ReadDataAdsReward ReadDataAdsReward { get; init; }

    private static GameSpeedController Speed => GameplayManager.Instance.gameSpeedController;

    private static VideoPlayerManager Videos => VideoPlayerManager.Instance;

    public void Init()
    {
        bool needsVideo = ReadWriteData.Instance.AdsActive();
        iconAdsLife.SetActive(needsVideo);
        iconAdsMoney.SetActive(needsVideo);
        VideoMoney.RefreshStatus();
        VideoLife.RefreshStatus();
        Open();
    }

    public override void Open()
    {
        base.Open();
        Node.SetActive(true);
        groupButton.SetActive(true);
        // A closing movement may still be running, and two tweens must not move the sheet at once.
        tween?.Kill();
        tween = Tween.Sequence(this)
            .Then(groupButton.TweenLocalMoveY(Overshoot, timeToOpen))
            .Then(groupButton.TweenLocalMoveY(0f, SettleSeconds))
            .Unscaled();
        Speed.PauseGame();
    }

    public override void Close()
    {
        base.Close();
        tween?.Kill();
        tween = groupButton.TweenLocalMoveY(HiddenY, timeToClose).Unscaled().OnComplete(FinishClosing);
    }

    public void PlayVideo_Money() => PlayIfPossible(Videos.playVideoGameplay_ForMoney);

    public void PlayVideo_Life() => PlayIfPossible(Videos.playVideoGameplay_ForLife);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        MarkIfPlayed(VideoLife, GameData.Instance.PlayedGameplayVideo_ForLife);
        MarkIfPlayed(VideoMoney, GameData.Instance.PlayedGameplayVideo_ForMoney);
    }

    private static void PlayIfPossible(Action play)
    {
        // With ads off no video is needed, as VideoPlayerManager then grants the gift at once;
        // otherwise one must be available.
        if (!ReadWriteData.Instance.AdsActive() || Videos.CheckIfVideoExits())
        {
            play();
        }
        else
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoVideo);
        }
    }

    private static void MarkIfPlayed(GameplayVideoButtonController button, bool isGranted)
    {
        // Testing IsPlayed as well makes the refresh happen once, not in every frame after the
        // grant.
        if (isGranted && !button.IsPlayed)
        {
            button.IsPlayed = true;
            button.RefreshStatus();
        }
    }

    private void FinishClosing()
    {
        Node.SetActive(false);
        Speed.UnPauseGame();
    }
}
