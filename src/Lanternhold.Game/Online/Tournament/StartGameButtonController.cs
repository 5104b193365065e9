/*
 * Starts a tournament run: it shows the loading screen, schedules the gameplay scene, sets the
 * game mode, and has the start popup pass on and save the chosen team.
 */
namespace Lanternhold.Tournament;

/// <summary>Starts the tournament run once a hero is chosen.</summary>
public sealed class StartGameButtonController : MapLevel.BattleStartButton
{
    public required StartGamePopupController startGamePopupController { get; init; }

    protected override bool IsReady => startGamePopupController.IsChooseAtLeastOneHero();

    protected override void OnPrepareToLoad()
    {
        Loading.Instance.ShowLoading();
        CustomInvoke(DoLoadSceneGameplay, SecondsToLoad);
        ModeManager.Instance.gameMode = GameMode.TournamentMode;
        // Hands over only the filled slots, while the save below keeps the whole slot array.
        startGamePopupController.InitListHeroesIDSelected();
        startGamePopupController.SaveListHeroIDSelected();
    }

    private static void DoLoadSceneGameplay() => GameApplication.Instance.LoadScene(GameApplication.GameplaySceneName);
}
