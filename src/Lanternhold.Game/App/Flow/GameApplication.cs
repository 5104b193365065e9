namespace Lanternhold;

/// <summary>Loads the game's scenes by name. Shut the doors of <see cref="Loading"/> first.</summary>
public sealed class GameApplication : LastingSingleton<GameApplication>
{
    public const string MainMenuSceneName = nameof(SceneName.MainMenu);
    public const string WorldMapSceneName = nameof(SceneName.WorldMap);
    public const string GameplaySceneName = nameof(SceneName.Gameplay);

    /// <summary>Returns at once; the scene changes at the start of a later frame.</summary>
    public void LoadScene(string levelName) => Scenes.Load(levelName);

    /// <summary>Restarts the battle.</summary>
    public void ReloadCurrentScene() => LoadScene(GameplaySceneName);

    public string GetCurrentSceneName() => Scenes.CurrentName;
}
