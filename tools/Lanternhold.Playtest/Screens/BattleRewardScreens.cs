/*
 * Scripts that photograph the lucky chests after a won battle, the gifts offered during one and
 * the offer to revive after a lost one. Each starts its own battle through Begin and sets the
 * game's data directly where play alone would not surely lead to the wanted state.
 */
using Lanternhold.Gameplay;
using Lanternhold.Gameplay.EndGame.Reward;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>The lucky chests, and what a battle offers for a video.</summary>
public sealed class BattleRewardScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("chest", Chest), new("battle-gifts", Gifts), new("revive", Revive)];

    private static void Chest(Studio studio)
    {
        var game = Begin(studio);
        game.WinBattle();
        game.ClickWhenReady("Victory/Continue");
        game.Wait(1f);
        studio.Shot();
        game.Click("Chest4");
        game.Wait(0.2f);
        studio.Shot("opening");
        game.Click("OpenAll");
        game.Wait(2f);
        studio.Shot("offer");

        // Given only after the offer was photographed, and before Pay, which needs the gems.
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(500, isDispatchEventChange: true);
        game.Click("Pay");
        game.Click("OpenAll");
        var chests = UIRootController.Instance.endGamePopupController.EndGameRewardPopupController.chestGroupController;
        // The prizes are set by hand, one of each kind, so that the picture does not hang on
        // chance.
        chests.DisplayReward(0, ChestPrize.HeroLevel(HeroId.Shieldbearer));
        chests.DisplayReward(1, ChestPrize.HeroOffer);
        chests.DisplayReward(2, ChestPrize.Hero(HeroId.Stormbow));
        game.Wait(2f);
        studio.Shot("last-offer");
        // The intro is looked up from three levels above the chests, inactive nodes included;
        // moving the chests in the tree breaks this climb.
        chests.Node.Parent!.Parent!.Parent!.GetInChildren<LuckyChestIntroPopupController>(includeInactive: true)!.Init();
        game.Step();
        studio.Shot("intro");
    }

    private static void Gifts(Studio studio)
    {
        var game = Begin(studio);
        GameData.Instance.PlayedGameplayVideo_ForLife = true;
        game.Click("Gifts");
        game.Wait(1f);
        studio.Shot();
    }

    private static void Revive(Studio studio)
    {
        var game = Begin(studio);
        GameData.Instance.GameplayGem = 12;
        // Takes exactly the health that is left, so the battle is lost whatever it started with.
        GameplayManager.Instance.gameLogicController.DecreaseHealth(GameData.Instance.CurrentHealth);
        game.Wait(2.5f);
        studio.Shot();
    }

    private static GameSession Begin(Studio studio)
    {
        var game = studio.Game();
        game.StartBattle(mapId: 2, BattleLevel.Easy, HeroId.Shieldbearer);
        game.Wait(1.5f);
        return game;
    }
}
