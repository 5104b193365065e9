/*
 * Passes DoLoad to BattleExit.BehindDoors, and reports the restart to analytics before the current
 * scene is reloaded.
 */
namespace Lanternhold.Gameplay.EndGame;

/// <summary>Plays a finished battle again.</summary>
public sealed class RestartButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        BattleExit.BehindDoors(this, DoLoad);
    }

    private static void DoLoad()
    {
        BattleAnalytics.SendEventRestartGame();
        GameplayManager.Instance.ReloadCurrentScene();
    }
}
