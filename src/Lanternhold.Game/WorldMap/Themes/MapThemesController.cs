namespace Lanternhold.WorldMap;

/// <summary>Shows one of the three theme views at a time.</summary>
public sealed class MapThemesController : Component
{
    /// <summary>By theme id.</summary>
    public required IReadOnlyList<LazyView<ThemeController>> Themes { private get; init; }

    public required SelectThemeButtonGroupController selectThemeButtonGroupController { get; init; }

    private IEnumerable<ThemeController> Created => Themes.Select(theme => theme.Existing).OfType<ThemeController>();

    /// <summary>Shows a theme, marks it among the theme buttons and comes back to it at the next visit.</summary>
    public void Choose(int themeID)
    {
        ReadWriteDataTheme.Instance.SaveLastThemePlayed(themeID);
        SpawnDefaultTheme();
    }

    public void SpawnDefaultTheme()
    {
        SpawnTheme(ReadWriteDataTheme.Instance.GetLastThemeIDPlayed());
        RefreshSelectThemesButtonStatus();
    }

    public void SpawnTheme(int themeID)
    {
        HideAll();
        Themes.ElementAtOrDefault(themeID)?.Value.Init();
        RefreshListMapButtons();
    }

    public void RefreshListMapButtons() => ForEachCreated(theme => theme.RefreshMapButtons());

    public void RefreshUnlockThemesStatus() => ForEachCreated(theme => theme.RefreshUnlockThemeButton());

    public void RefreshSelectThemesButtonStatus() => selectThemeButtonGroupController.SetSelectedImage();

    public void HideAll() => ForEachCreated(theme => theme.Hide());

    protected override void OnStarted() => SpawnDefaultTheme();

    private void ForEachCreated(Action<ThemeController> action)
    {
        foreach (var theme in Created)
        {
            action(theme);
        }
    }
}
