/*
 * Init stores which way out was asked for and shows its warning, and Click_YES then carries that
 * way out through BattleExit.BehindDoors, which is handed the last step as a callback. Init has to
 * come first, since an unset cancelGameType equals Quit.
 */
namespace Lanternhold.Gameplay;

/// <summary>Asks whether the player really means to give up the battle, and does it.</summary>
public sealed class ConfirmGroup : Component
{
    public required Label warning { get; init; }
    public int warningQuitID { get; init; } = NoticeId.QuitWarning;
    public int warningRestartID { get; init; } = NoticeId.RestartWarning;
    public CancelGameType cancelGameType { get; private set; }

    public void Init(CancelGameType type)
    {
        cancelGameType = type;
        warning.Text = NoticeText.Of(type == CancelGameType.Quit ? warningQuitID : warningRestartID);
    }

    public void Click_YES()
    {
        if (cancelGameType == CancelGameType.Quit)
        {
            GameplayManager.Instance.gameSpeedController.SetNormalSpeed();
            BattleExit.BehindDoors(this, DoQuit);
        }
        else
        {
            BattleExit.BehindDoors(this, DoRestart);
        }
    }

    /// <summary>
    /// Closes the whole pause screen, not just the question, so the battle resumes.
    /// </summary>
    public void Click_NO() => UIRootController.Instance.settingPopupController.Close();

    private static void DoQuit() => BattleExit.LoadWorldMap();

    private static void DoRestart()
    {
        BattleAnalytics.SendEventRestartFromPause();
        GameplayManager.Instance.ReloadCurrentScene();
    }
}
