namespace Lanternhold.Engine;

/// <summary>Loads the catalogue's scenes, one at a time.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its created hooks and before its started hooks.</summary>
    public static event Action<string>? Loaded
    {
        add => Application.Current.Scenes.Loaded += value;
        remove => Application.Current.Scenes.Loaded -= value;
    }

    /// <summary>Empty until the first scene is loaded.</summary>
    public static string CurrentName => Application.Current.Scenes.CurrentName;

    /// <summary>Replaces the current scene at the start of a later frame.</summary>
    public static SceneLoad Load(string name) => Application.Current.Scenes.Request(name);
}
