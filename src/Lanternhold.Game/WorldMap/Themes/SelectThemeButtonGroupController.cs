namespace Lanternhold.WorldMap;

/// <summary>Keeps the marker on the button of the theme that is shown.</summary>
public sealed class SelectThemeButtonGroupController : CustomMonoBehaviour
{
    private const float MarkerDelay = 0.2f;

    public required Node selectedImage { get; init; }

    /// <summary>By theme id.</summary>
    public required IReadOnlyList<SelectThemeButtonController> listSelectThemeButtons { get; init; }

    public void SetSelectedImage() => CustomInvoke(DoSelect, MarkerDelay);

    public void DoSelect()
    {
        if (listSelectThemeButtons.ElementAtOrDefault(ReadWriteDataTheme.Instance.GetLastThemeIDPlayed()) is { } button)
        {
            selectedImage.Position = button.Node.Position;
        }
    }
}
