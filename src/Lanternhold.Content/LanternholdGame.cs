namespace Lanternhold.Content;

/// <summary>The one way to start the game, in a window or without one.</summary>
public static class LanternholdGame
{
    private static readonly AppSlot<GameOptions> RunOptions = new();

    /// <summary>The options of the running game, for scenes that depend on them.</summary>
    public static GameOptions Options => RunOptions.Value;

    /// <summary>Makes the application. Its first frame loads the title.</summary>
    public static Application Start(GameOptions options)
    {
        var application = new Application(new ApplicationOptions
        {
            DataFolder = options.DataFolder,
            AssetFolder = options.AssetFolder,
            TextOverrideFolder = options.ShowDeveloperTools ? Path.Join(options.DataFolder, DevTools.BalanceTables.Folder) : null,
            LogFile = options.LogFile,
            Seed = options.Seed,
            Clock = options.Clock,
        });
        RunOptions.Value = options;
        GameCatalog.Build(application.Options.Catalog);
        Providers.Current = options.Providers ?? new LocalProviders();
        Scenes.Load(GameApplication.MainMenuSceneName);
        return application;
    }
}
