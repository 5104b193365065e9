namespace Lanternhold.Content;

/// <summary>
/// Widens a title's ribbon, as far as its popup has room, so that a long title keeps its size and some red at either end; at the
/// widest, the title may take in part of that red before it shrinks.
/// </summary>
internal sealed class RibbonFit : TextFit
{
    /// <summary>From either end of the ribbon to its title: the folds, and some red before the title.</summary>
    public const float Ends = 84f;

    /// <summary>The least of those ends: the folds and a little red, for a title that fills the widest ribbon.</summary>
    public const float TightEnds = 60f;

    public required Label title { get; init; }

    /// <summary>The ribbon's width for a short title.</summary>
    public required float least { get; set; }

    /// <summary>The most that the popup has room for.</summary>
    public required float most { get; set; }

    protected override Label Measured => title;

    protected override void Fit(float textWidth)
    {
        var widget = Node.Widget();
        float width = Math.Clamp(textWidth + (2f * Ends), least, most);
        widget.Placement = widget.Placement with { SizeDelta = widget.Placement.SizeDelta with { X = width } };
        float ends = Math.Clamp((width - textWidth) / 2f, TightEnds, Ends);
        title.Widget.Placement = title.Widget.Placement with { SizeDelta = title.Widget.Placement.SizeDelta with { X = -2f * ends } };
    }
}
