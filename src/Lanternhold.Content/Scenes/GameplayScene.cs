namespace Lanternhold.Content;

/// <summary>A battle, in any game mode. Objects are created in the order of these lines.</summary>
internal static class GameplayScene
{
    public static void Build(Node scene)
    {
        EveryScene.AddState(scene);
        scene.AddChild("Tables", TableObjects.AddForBattle);
        scene.AddChild("Camera").Add(new Camera());

        EveryScene.AddPopups(scene);
    }
}
