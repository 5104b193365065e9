using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>What lies over the battlefield: the HUD and each of its popups.</summary>
public sealed class BattleInterfaceScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("hud", Hud), new("hud-victory", Victory), new("hud-defeat", Defeat)];

    private static void Hud(Studio studio)
    {
        var game = Begin(studio, mapId: 1);
        game.CallWave();
        game.Click("Speed");
        game.Wait(4f);
        studio.Shot();
        game.Click("Pause");
        game.Wait(0.5f);
        studio.Shot("pause");
        game.Click("Quit");
        studio.Shot("quit");
        game.Click("No");
        game.SpawnEnemyAlong(EnemyId.BoarKing, 0.3f);
        game.Wait(1.5f);
        studio.Shot("boss");
    }

    private static void Victory(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        GameplayManager.Instance.gameLogicController.DecreaseHealth(6);
        game.WinBattle();
        game.Wait(3f);
        studio.Shot();
    }

    private static void Defeat(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        GameplayManager.Instance.gameLogicController.Defeated();
        game.Wait(2f);
        studio.Shot();
    }

    private static GameSession Begin(Studio studio, int mapId)
    {
        var game = studio.Game();
        game.StartBattle(mapId, BattleLevel.Normal, HeroId.Shieldbearer);
        game.Wait(1.5f);
        return game;
    }
}
