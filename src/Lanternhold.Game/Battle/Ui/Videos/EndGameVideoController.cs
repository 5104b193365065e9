/*
 * Runs the offer that stands between losing and the defeat itself. Init opens the popup, pauses
 * the game and starts the countdown, which OnUpdate then advances. It ends either in OutOfTime,
 * which closes the popup and declares the defeat, or in a plain Close from outside once the video
 * has paid.
 */
namespace Lanternhold.Gameplay;

/// <summary>Offers to turn a defeat back for a video, and counts down to the defeat in real seconds.</summary>
public sealed class EndGameVideoController : GameplayPopupController
{
    private float secondsWaited;
    private int originTimeCooldown;
    /// <summary>
    /// The second now on screen, kept so that OnUpdate rewrites the text only when it changes.
    /// </summary>
    private int currentTimeCooldown;
    private bool isCountingDown;

    public required Label title { get; init; }

    public required Label lifeAmount { get; init; }

    public required Label countdownText { get; init; }

    /// <summary>A bar that empties with the countdown.</summary>
    public required Image timeLeft { get; init; }

    private static ReadDataEndGameVideo Terms => GameplayDataReader.Instance.ReadDataEndGameVideo;

    public void Init()
    {
        OpenWithScaleAnimation();
        ShowTitle();
        GameplayManager.Instance.gameSpeedController.PauseGame();
        originTimeCooldown = Terms.GetCountdownTime();
        StartCountDown();
    }

    public override void Open()
    {
        base.Open();
        Node.SetActive(true);
    }

    public override void Close()
    {
        base.Close();
        StopCountDown();
        Node.SetActive(false);
    }

    public void StartCountDown()
    {
        secondsWaited = 0f;
        isCountingDown = true;
        ShowSeconds(originTimeCooldown);
    }

    public void StopCountDown() => isCountingDown = false;

    public void OutOfTime()
    {
        // Closing first also stops the countdown, so OnUpdate cannot declare the defeat again.
        Close();
        GameplayManager.Instance.gameLogicController.Defeated();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // A player who is watching the video must not lose meanwhile.
        if (!isCountingDown || GameData.Instance is { IsPlayingVideoAds: true } or { PlayedVideoEndGame: true })
        {
            return;
        }

        // Unscaled time, because Init has paused the game.
        secondsWaited += Time.UnscaledDelta;
        // The extra second is the one during which 0 is shown. With a countdown of 5, the text
        // reads 5 at the start and 0 from the fifth second; at the sixth, secondsLeft becomes -1,
        // the bar is empty and time is out.
        timeLeft.FillAmount = 1f - (secondsWaited / (originTimeCooldown + 1));
        int secondsLeft = originTimeCooldown - (int)secondsWaited;
        if (secondsLeft < 0)
        {
            OutOfTime();
        }
        else if (secondsLeft != currentTimeCooldown)
        {
            ShowSeconds(secondsLeft);
        }
    }

    private void ShowTitle()
    {
        title.Text = string.Format(NoticeText.Of(NoticeId.ReviveOffer), GameData.Instance.GetActuallyGemAmount());
        lifeAmount.Text = $"+{Terms.GetEndGameVideoReward()}";
    }

    private void ShowSeconds(int seconds)
    {
        currentTimeCooldown = seconds;
        countdownText.Text = seconds.ToString();
    }
}
