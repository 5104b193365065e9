namespace Lanternhold.Content;

/// <summary>What each of the three scenes has a copy of.</summary>
internal static class EveryScene
{
    /// <summary>Comes first, before anything that subscribes to an event.</summary>
    public static void AddState(Node scene)
    {
        scene.AddChild("GameData").Add(new GameData());
        scene.AddChild("Unlocks").Add(new UnlockedGameplayTips());
        scene.AddChild("SeenEnemies").Add(new UnlockedEnemies());
    }

    /// <summary>Comes last.</summary>
    public static void AddPopups(Node scene)
    {
        var store = new StoreScreens(scene);
        scene.AddChild("LifetimeCanvas", canvas => SharedPopups.Build(canvas, store));
    }
}
