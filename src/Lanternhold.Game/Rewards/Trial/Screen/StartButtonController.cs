namespace Lanternhold.DailyTrial;

/// <summary>Starts today's trial. Nothing is handed over: the battle reads the day and its rules for itself.</summary>
public sealed class StartButtonController : ButtonController
{
    private const float SecondsToDoors = 0.1f;
    private const float SecondsToLoad = 0.3f;

    private bool isLeaving;

    public override void OnClick()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        base.OnClick();
        CustomInvoke(OnPrepareToLoad, SecondsToDoors);
        UISoundManager.Instance.PlayStartGameAtMapLevel();
    }

    private void OnPrepareToLoad()
    {
        Loading.Instance.ShowLoading();
        CustomInvoke(DoLoadSceneGameplay, SecondsToLoad);
        ModeManager.Instance.gameMode = GameMode.DailyTrialMode;
    }

    private void DoLoadSceneGameplay() => GameApplication.Instance.LoadScene(GameApplication.GameplaySceneName);
}
