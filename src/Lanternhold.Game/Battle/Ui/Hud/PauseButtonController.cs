/*
 * Opens the pause screen, which stops the battle, but does nothing beyond the base click once the
 * game is over.
 */
namespace Lanternhold.Gameplay;

/// <summary>Opens the pause screen.</summary>
public sealed class PauseButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        if (!GameData.Instance.IsGameOver)
        {
            UIRootController.Instance.settingPopupController.Open();
        }
    }
}
