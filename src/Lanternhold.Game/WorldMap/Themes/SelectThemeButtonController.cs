/*
 * Hands the button's theme id to MapThemesController.Choose, which saves it as last played before
 * showing that theme.
 */
namespace Lanternhold.WorldMap;

/// <summary>Shows a theme, unlocked or not.</summary>
public sealed class SelectThemeButtonController : ButtonController
{
    public required int themeID { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        SelectTheme();
    }

    public void SelectTheme() => UIRootController.Instance.MapThemesController.Choose(themeID);
}
