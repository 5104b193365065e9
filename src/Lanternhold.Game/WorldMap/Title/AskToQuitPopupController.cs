namespace Lanternhold.MainMenu;

/// <summary>Asks whether the player really means to leave the game.</summary>
public sealed class AskToQuitPopupController : GeneralPopupController
{
    public void QuitGame() => Application.Current.Quit();
}
