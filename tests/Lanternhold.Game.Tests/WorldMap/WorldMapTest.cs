using Lanternhold.Playtest;
using Lanternhold.WorldMap;

namespace Lanternhold.Tests;

/// <summary>The base of tests that play on the world map.</summary>
public abstract class WorldMapTest : IDisposable
{
    protected GameSession Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Comes to the world map as from a battle on that map, which puts it in view.</summary>
    protected void Arrive(int fromMap = 0)
    {
        // A player reaches the world map after the network time has answered; until then the check-in holds back the day's popups.
        Game.Until(() => ServerTime.Instance.dateReceived);
        ReadWriteDataMap.Instance.SaveLastMapPlayed(fromMap);
        Game.GoTo(SceneName.WorldMap);
        Game.Wait(1f);
    }

    /// <summary>Clicks, and waits for whatever opens or closes.</summary>
    protected void Choose(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Game.Click(button);
            Game.Wait(0.7f);
        }
    }

    protected void Back()
    {
        Game.Escape();
        Game.Wait(0.5f);
    }

    protected int StarsAt(string path) => Game.NodeAt(path).Descendants().Count(node => node.Name == "Star");

    protected static IEnumerable<int> ShownMaps() => Find.All<MapButtonController>().Select(button => button.mapID);
}
