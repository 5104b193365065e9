/*
 * Arranges saved hero data, then shoots the camp and a level gained by winning. Camp sets its won
 * maps, gems and hero levels before it calls WorldMapScreens.Arrive, then works through the
 * buttons in order. Experience raises one hero, wins a battle with three and waits for the effect.
 */
namespace Lanternhold.Playtest;

/// <summary>The hero camp, its pet popup, and the experience that a victory brings.</summary>
public sealed class CampScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("camp", Camp), new("camp-experience", Experience)];

    private static void Experience(Studio studio)
    {
        var game = studio.Game();
        ReadWriteDataHero.Instance.LevelUpTo(HeroId.Stormbow, 6);
        game.StartBattle(2, Middle.BattleLevel.Easy, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Firebird);
        game.WinBattle();
        // Waits for the effect itself, as its start has no fixed time here; the 0.7 after it lets
        // the animation get under way.
        game.Until(() => game.IsShown("LevelUpEffect"));
        game.Wait(0.7f);
        studio.Shot();
    }

    private static void Camp(Studio studio)
    {
        var game = studio.Game();
        var heroes = ReadWriteDataHero.Instance;
        WorldMapScreens.WinMaps(4);
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(9000, true);
        heroes.AddExp(HeroId.Shieldbearer, 520);
        heroes.UnlockHero(HeroId.Starcaller);
        heroes.LevelUpTo(HeroId.Starcaller, ReadWriteDataHero.maxLevel);
        WorldMapScreens.Arrive(game);

        // The order matters: the camp has to be open before a hero in it can be clicked.
        foreach (string button in new[] { "HeroCamp", "CampHero10", "CampHero4" })
        {
            WorldMapScreens.Open(studio, game, button);
        }

        game.Click("BuyHero");
        game.Wait(0.25f);
        studio.Shot("bought");
        game.Click("CampHero3");
        WorldMapScreens.Open(studio, game, "Pet");
        game.Click("UnlockPet");
        game.Escape();
        game.Click("Skill2");
        game.Click("Train");
        WorldMapScreens.Open(studio, game, "Train");
    }
}
