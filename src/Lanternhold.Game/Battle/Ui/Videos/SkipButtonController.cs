/*
 * Resumes the game, then takes the same path to defeat as a countdown that has run out.
 */
namespace Lanternhold.Gameplay;

/// <summary>Declines the offer to fight on.</summary>
public sealed class SkipButtonController : ButtonController
{
    public required EndGameVideoController endGameVideoController { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        GameplayManager.Instance.gameSpeedController.UnPauseGame();
        endGameVideoController.OutOfTime();
    }
}
