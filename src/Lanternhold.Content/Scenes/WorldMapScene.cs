namespace Lanternhold.Content;

/// <summary>The world map, with everything that happens between battles. Objects are created in the order of these lines.</summary>
internal static class WorldMapScene
{
    public static void Build(Node scene)
    {
        EveryScene.AddState(scene);
        scene.AddChild("Tables", TableObjects.AddForWorldMap);
        scene.AddChild("Camera").Add(new Camera());
        scene.Music("world-map");
        scene.AddChild("Repairs").Add(new HotFix.LostHeroesDataFixer());
        WorldMapScreen.Build(scene);

        EveryScene.AddPopups(scene);
        ThemeView.MakeWorldAhead();
    }
}
