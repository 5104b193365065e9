namespace Lanternhold.WorldMap;

/// <summary>Steps to the next or the previous of the unlocked themes.</summary>
public sealed class SwitchThemeButtonController : ButtonController
{
    public required bool isNext { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        var themes = ReadWriteDataTheme.Instance;
        int wanted = themes.GetLastThemeIDPlayed() + (isNext ? 1 : -1);
        UIRootController.Instance.MapThemesController.Choose(Math.Clamp(wanted, 0, themes.GetThemeIDUnlocked()));
    }
}
