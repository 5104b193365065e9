/*
 * Pictures the title, the world map at several stages of progress, and the level popup. Its
 * helpers also serve the other screen sets: WinMaps writes progress, Arrive loads the map so that
 * it shows, and Open presses a button and takes the picture. Progress must therefore be written
 * before Arrive.
 */
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>The title and the world map with their popups.</summary>
public sealed class WorldMapScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("title", Title), new("world-map", WorldMap), new("level-select", LevelSelect)];

    private static void Title(Studio studio)
    {
        var game = studio.Game();
        game.Wait(4f);
        studio.Shot();
        foreach (string button in new[] { "Language", "Credits", "Policy" })
        {
            Open(studio, game, button);
            game.Escape();
        }

        // The popups are closed by now, so this Escape reaches the title itself and brings up the
        // question about quitting.
        game.Escape();
        studio.Shot("quit");
    }

    private static void WorldMap(Studio studio)
    {
        var game = studio.Game();
        Arrive(game);
        studio.Shot("new");

        // Back from the second map, which lies low in the realm, with the third one beside it.
        WinMaps(2);
        Arrive(game);
        studio.Shot("back-from-2");

        WinMaps(8);
        Arrive(game);
        studio.Shot();
        foreach (string button in new[] { "Settings", "UnlockTheme" })
        {
            Open(studio, game, button);
            game.Escape();
            game.Wait(0.5f);
        }

        Open(studio, game, "ThemeTab1");
        Open(studio, game, "ThemeTab2");

        WinMaps(25);
        // Written after the wins and before the map loads, so the map opens with this theme as the
        // last one played.
        ReadWriteDataTheme.Instance.SaveLastThemePlayed(0);
        Arrive(game);
        studio.Shot("elite");
    }

    private static void LevelSelect(Studio studio)
    {
        var game = studio.Game();
        Arrive(game);
        Open(studio, game, "Map0");

        WinMaps(3);
        // Both heroes are unlocked, but only Bulwark joins the team, which leaves an unlocked hero
        // outside it.
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Stormbow);
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Bulwark);
        ReadWriteDataHeroPrepare.Instance.Save([HeroId.Shieldbearer, HeroId.Bulwark]);
        Arrive(game);
        game.Click("Map2");
        game.Wait(1f);
        Open(studio, game, "Hero0");
        game.Escape();
        game.Wait(0.5f);
        Open(studio, game, "Hard");
    }

    /// <summary>
    /// Also called with the world map already open, to load it again after the saved progress has
    /// changed.
    /// </summary>
    internal static void Arrive(GameSession game)
    {
        game.GoTo(SceneName.WorldMap);
        game.Wait(1.5f);
    }

    /// <summary>
    /// The picture takes the button's name in lower case, so "ThemeTab1" gives "themetab1". The
    /// popup stays open, and the caller closes it where the next button needs that.
    /// </summary>
    internal static void Open(Studio studio, GameSession game, string button)
    {
        game.Click(button);
        game.Wait(1f);
        studio.Shot(button.ToLowerInvariant());
    }

    /// <summary>With a mixture of battle levels and stars, so that every flag shows.</summary>
    internal static void WinMaps(int count)
    {
        // Adds to what is already saved and starts from map 0 on each call. The count must be at
        // least 1, since zero would save -1 as the last map played.
        var maps = ReadWriteDataMap.Instance;
        for (int map = 0; map < count; map++)
        {
            // Map 0 is won up to Hard, map 1 stops one level lower and map 2 two levels lower;
            // then the pattern repeats.
            for (var level = BattleLevel.Easy; level <= BattleLevel.Hard - (map % 3); level++)
            {
                // The calls below are given only the map, so the level is set here before them.
                MiddleDelivery.Instance.BattleLevel = level;
                maps.IncreaseModeResult(map);
                // Stars change with every second map: maps 0 and 1 get three, 2 and 3 get two, 4
                // and 5 get one, and map 6 has three again.
                maps.SaveStarEarned(map, 3 - (map / 2 % 3));
            }

            maps.IncreaseMapIdUnlock(map);
        }

        maps.SaveLastMapPlayed(count - 1);
    }
}
