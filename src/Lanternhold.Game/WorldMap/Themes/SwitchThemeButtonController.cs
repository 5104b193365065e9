namespace Lanternhold.WorldMap;

/// <summary>Steps to the next or the previous of the unlocked themes, and greys itself where there is none to step to.</summary>
public sealed class SwitchThemeButtonController : ButtonController
{
    public required bool isNext { get; init; }

    public required Button button { get; init; }

    private static ReadWriteDataTheme Themes => ReadWriteDataTheme.Instance;

    private int Target => Math.Clamp(Themes.GetLastThemeIDPlayed() + (isNext ? 1 : -1), 0, Math.Max(0, Themes.GetThemeIDUnlocked()));

    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.MapThemesController.Choose(Target);
    }

    public override void UpdateButtonStatus() => button.Interactable = Target != Themes.GetLastThemeIDPlayed();
}
