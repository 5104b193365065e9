namespace Lanternhold.Content;

/// <summary>The title, and the first scene of every run. Objects are created in the order of these lines.</summary>
internal static class MainMenuScene
{
    public static void Build(Node scene)
    {
        var testPanel = DeveloperMenu.AddTestPanel(scene);
        LastingObjects.Add(scene);
        EveryScene.AddState(scene);

        // The store delivers here whatever an earlier run left ungranted, and that may be runes.
        scene.AddChild("Runes", RuneDefinitions.AddTo);
        scene.AddChild("Camera").Add(new Camera());
        scene.AddChild("Art Read Ahead").Add(new ArtReadAhead());
        scene.Music("title");
        TitleScreen.Build(scene);
        DeveloperMenu.Add(scene, testPanel);

        EveryScene.AddPopups(scene);
    }
}
