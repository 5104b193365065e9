/*
 * Opens the unlock popup for the theme id set on this button. ThemeController calls Show or Hide
 * whenever it refreshes the lock state.
 */
namespace Lanternhold.WorldMap;

/// <summary>Opens the conditions for unlocking the next theme.</summary>
public sealed class UnlockThemeButtonController : ButtonController
{
    public required int themeIDToUnlock { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.unlockThemePopupController.Init(themeIDToUnlock);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
