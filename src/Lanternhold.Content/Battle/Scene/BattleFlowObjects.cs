/*
 * Hangs the controllers that run a battle on nodes handed in by the caller, and gives the wave
 * reader its links to the tournament data.
 */
namespace Lanternhold.Content;

/// <summary>The objects that run a battle: its controllers and the reader that sets it up.</summary>
internal static class BattleFlowObjects
{
    /// <summary>
    /// Maps count from 0, so 3 gives tournament_waves_0.json to tournament_waves_2.json.
    /// </summary>
    private const int TournamentMapCount = 3;

    public static void AddManager(Node node)
    {
        // The initializer runs before the outer Add, so the four sub-controllers are on their
        // child nodes before the manager joins its own.
        node.Add(new GameplayManager
        {
            gameSpeedController = node.AddChild("Speed").Add(new GameSpeedController()),
            gameLogicController = node.AddChild("Logic").Add(new GameLogicController()),
            endlessModeManager = node.AddChild("Endless").Add(new EndlessModeManager()),
            heroesManager = node.AddChild("Heroes").Add(new HeroesManager()),
            prefabTowerRange = BuildSpots.RangeCircle,
        });
        node.AddChild("Allies").Add(new AlliesManager());
    }

    public static void AddWaveReader(Node node) => node.Add(new ReadDataWave
    {
        jsonDataTournamentMapString =
            [.. Enumerable.Range(0, TournamentMapCount).Select(map => LocalHttp.Link($"tournament_waves_{map}.json"))],
    });
}
