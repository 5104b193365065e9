/*
 * Init remembers the theme, fills one row per condition in use and counts those unmet in
 * unmetConditions. The unlock button is set from that count, so the conditions must be read first.
 * A tap on it saves the unlock, moves the map to the unlocked theme and closes the popup.
 */
namespace Lanternhold.UnlockTheme;

/// <summary>Lists what a theme asks of the player, and unlocks it once all of that is done.</summary>
public sealed class UnlockThemePopupController : GameplayPopupController
{
    private int currentThemeIDToUnlock;
    private int unmetConditions;

    public required Button unlockButton { get; init; }

    public required UnlockConditionGroupController unlockConditionGroupController { get; init; }

    public void Init(int themeID)
    {
        currentThemeIDToUnlock = themeID;
        OpenWithScaleAnimation();
        InitAllUnlockCondition(themeID);
        InitUnlockButton();
    }

    public void InitAllUnlockCondition(int themeID)
    {
        // Only rows for this theme's conditions are shown again; others would linger from the
        // previous theme.
        unlockConditionGroupController.HideAll();
        unmetConditions = 0;
        foreach (var (kind, value) in ReadWriteDataTheme.Instance.GetListCondition(themeID))
        {
            // Kind 6 lands in row 5, while kind 5 has no row and is neither shown nor counted.
            if (ThemeCondition.RowOf(kind) is { } row)
            {
                bool isMet = ThemeCondition.IsMet(kind, value);
                Log.Info($"Theme {themeID}, condition {kind} ({value}): {(isMet ? "met" : "not met")}");
                unmetConditions += isMet ? 0 : 1;
                unlockConditionGroupController.InitConditionContent(row, kind, themeID, isMet, ThemeCondition.Progress(kind, value));
            }
        }
    }

    public void InitUnlockButton() => unlockButton.Interactable = IsAllConditionPass();

    public bool IsAllConditionPass() => unmetConditions == 0;

    public void OnClick_UnlockTheme()
    {
        var store = ReadWriteDataTheme.Instance;
        store.SaveThemeUnlockData(currentThemeIDToUnlock);

        var themes = WorldMap.UIRootController.Instance.MapThemesController;
        // Read after the save, so that the id takes in the new unlock.
        themes.Choose(store.GetThemeIDUnlocked());
        themes.RefreshUnlockThemesStatus();
        CloseWithScaleAnimation();
    }
}
