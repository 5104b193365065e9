/*
 * Shows whether a tab has the focus by its colours: white or grey behind, full or half opacity for
 * the title.
 */
namespace Lanternhold.Tournament;

/// <summary>One of the tournament popup's two tabs.</summary>
public sealed class TourTabManager : Component
{
    public required Image tabBg { get; init; }

    public required Label tabTitleText { get; init; }

    public bool isFocused { get; private set; }

    public void SetFocus(bool focused)
    {
        isFocused = focused;
        tabBg.Color = focused ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1f);
        // Only the alpha changes, so the title keeps its own colour through repeated switches.
        var ink = tabTitleText.Color;
        tabTitleText.Color = new Color(ink.R, ink.G, ink.B, focused ? 1f : 0.5f);
    }
}
