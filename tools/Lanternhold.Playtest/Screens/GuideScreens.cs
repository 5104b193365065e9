/*
 * Drives the menus reached from the world map and shoots what they open. Each script starts with
 * Arrive, which records a number of won maps before it goes to the map, so that the map is met
 * with that progress. Upgrades and Guide then add their own saved data, and buttons are pressed by
 * name, mostly through WorldMapScreens.Open.
 */
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>The upgrade tree, the guide and the two promotions.</summary>
public sealed class GuideScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("upgrades", Upgrades), new("guide", Guide), new("promotions", Promotions)];

    private static GameSession Arrive(Studio studio, int mapsWon)
    {
        var game = studio.Game();
        WorldMapScreens.WinMaps(mapsWon);
        WorldMapScreens.Arrive(game);
        return game;
    }

    private static void Upgrades(Studio studio)
    {
        var game = Arrive(studio, mapsWon: 16);
        ReadWriteDataGlobalUpgrade.Instance.Save(TowerId.Archer, 3);
        ReadWriteDataGlobalUpgrade.Instance.Save(TowerId.Barracks, 2);
        ReadWriteDataGlobalUpgrade.Instance.Save(TowerId.Mage, 1);
        studio.Shot("badge");
        game.Click("Upgrades");
        game.Wait(1f);
        WorldMapScreens.Open(studio, game, "Tier1_3");
        WorldMapScreens.Open(studio, game, "Tier0_2");
    }

    private static void Guide(Studio studio)
    {
        var game = Arrive(studio, mapsWon: 12);
        // The second argument is a count, so this unlocks the ids below EnemyId.Troll and not the
        // troll itself.
        foreach (int enemyID in Enumerable.Range(0, EnemyId.Troll))
        {
            UnlockedEnemies.Instance.UnlockEnemy(enemyID);
        }

        WorldMapScreens.Open(studio, game, "Guide");
        ShowPage(studio, game, "Towers", "Tower0_3", "Tower4_0");
        ShowPage(studio, game, "Enemies", "Enemy7");
        // One entry for each tip, from Tip0 to one below the count, so new tips are included
        // without a change here.
        ShowPage(studio, game, "Tips", [.. Enumerable.Range(0, GameplayTipId.Count).Select(tipID => $"Tip{tipID}")]);
        ShowPage(studio, game, "Runes", "PreviousRarity");
    }

    /// <summary>
    /// Opens a page, then its entries in the order given. The Escape at the end comes once for them
    /// all and must leave the guide open, since the next call clicks another page at once.
    /// </summary>
    private static void ShowPage(Studio studio, GameSession game, string page, params string[] entries)
    {
        game.Click(page);
        game.Wait(0.5f);
        foreach (string entry in entries)
        {
            WorldMapScreens.Open(studio, game, entry);
        }

        game.Escape();
    }

    private static void Promotions(Studio studio)
    {
        var game = Arrive(studio, mapsWon: 3);
        foreach (string button in new[] { "Endless", "OtherGameGift" })
        {
            WorldMapScreens.Open(studio, game, button);
            // Closes the promotion, and the pause after it gives the map time to settle before the
            // next button.
            game.Escape();
            game.Wait(0.5f);
        }
    }
}
