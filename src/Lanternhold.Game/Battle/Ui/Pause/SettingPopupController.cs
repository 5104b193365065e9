/*
 * Open shows the panel, slides it in and pauses the battle; Close slides it out, and only when
 * that ends does Resume hide the popup and let the battle go on. InitConfirmGroup swaps the panel
 * for the question about quitting or restarting. Both slides share one tween, so starting either
 * cancels the other.
 */
using Lanternhold.Gameplay.Setting;

namespace Lanternhold.Gameplay;

/// <summary>The pause screen: the settings, and the ways out of the battle.</summary>
public sealed class SettingPopupController : GameplayPopupController
{
    public const float OffScreenY = 800f;

    private const float OvershootY = -10f;
    private const float SettleSeconds = 0.1f;

    public required Node settingPanel { get; init; }
    public required ConfirmGroup confirmGroup { get; init; }
    public required RestartButtonController restartButtonController { get; init; }

    private static GameSpeedController Speed => GameplayManager.Instance.gameSpeedController;

    public override void Open()
    {
        base.Open();
        Node.SetActive(true);
        // InitConfirmGroup hides the panel and CloseConfirmGroup does not bring it back, so it has
        // to be shown again here.
        settingPanel.SetActive(true);
        CloseConfirmGroup();

        // A close still under way would hide the popup and resume the battle.
        tween?.Kill();
        // The panel runs 10 units past its place and settles at 0. The slide is unscaled so that
        // it does not depend on the game's speed, which is paused below.
        tween = Tween.Sequence(this)
            .Then(settingPanel.TweenLocalMoveY(OvershootY, timeToOpen))
            .Then(settingPanel.TweenLocalMoveY(0f, SettleSeconds))
            .Unscaled();

        if (ModeManager.Instance.gameMode == GameMode.TournamentMode)
        {
            restartButtonController.SetUnClickable();
        }
        else
        {
            restartButtonController.SetClickable();
        }

        Speed.PauseGame();
    }

    public override void Close()
    {
        base.Close();
        CloseConfirmGroup();
        tween?.Kill();
        tween = settingPanel.TweenLocalMoveY(OffScreenY, timeToClose).Unscaled().OnComplete(Resume);
    }

    public void InitConfirmGroup(CancelGameType cancelGameType)
    {
        settingPanel.SetActive(false);
        confirmGroup.Node.SetActive(true);
        confirmGroup.Init(cancelGameType);
    }

    public void CloseConfirmGroup() => confirmGroup.Node.SetActive(false);

    private void Resume()
    {
        Node.SetActive(false);
        Speed.UnPauseGame();
    }
}
