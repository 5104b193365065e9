namespace Lanternhold.WorldMap;

/// <summary>One view of the world, with its map buttons and the way to the next theme.</summary>
public sealed class ThemeController : Component
{
    public required int themeID { get; init; }

    public required MapButtonsController mapButtonsController { get; init; }

    public required UnlockThemeButtonController unlockThemeButtonController { get; init; }

    public void Init()
    {
        Show();
        RefreshUnlockThemeButton();
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void RefreshMapButtons() => mapButtonsController.RefreshListMapButtons(themeID);

    /// <summary>The button is on offer for as long as there is a next theme and it is locked.</summary>
    public void RefreshUnlockThemeButton()
    {
        var themes = ReadWriteDataTheme.Instance;
        if (themes.IsReachMaxTheme(themeID) || themes.IsNextThemeUnlock(themeID))
        {
            unlockThemeButtonController.Hide();
        }
        else
        {
            unlockThemeButtonController.Show();
        }
    }
}
