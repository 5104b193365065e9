namespace Lanternhold.WorldMap;

/// <summary>
/// Keeps the marker on the button of the theme that is shown, under its caption and as wide as it, and the arrows alive only where
/// they lead somewhere.
/// </summary>
public sealed class SelectThemeButtonGroupController : CustomMonoBehaviour
{
    private const float MarkerDelay = 0.2f;

    public required Node selectedImage { get; init; }

    /// <summary>By theme id.</summary>
    public required IReadOnlyList<SelectThemeButtonController> listSelectThemeButtons { get; init; }

    /// <summary>The previous and next arrows, greyed at either end of the unlocked themes.</summary>
    public required IReadOnlyList<SwitchThemeButtonController> switchThemeButtons { get; init; }

    public void SetSelectedImage() => CustomInvoke(DoSelect, MarkerDelay);

    public void DoSelect()
    {
        foreach (var arrow in switchThemeButtons)
        {
            arrow.UpdateButtonStatus();
        }

        if (listSelectThemeButtons.ElementAtOrDefault(ReadWriteDataTheme.Instance.GetLastThemeIDPlayed()) is { } button)
        {
            selectedImage.SetParent(button.Node, keepWorldPlacement: false);
            selectedImage.SiblingIndex = 0;
        }
    }
}
