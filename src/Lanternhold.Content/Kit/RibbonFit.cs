namespace Lanternhold.Content;

/// <summary>
/// Widens a title's ribbon, as far as its popup has room, so that a long title keeps its size and some red at either end; at the
/// widest, the title may take in part of that red before it shrinks. It measures again only when the title changes, as it does with
/// the language.
/// </summary>
internal sealed class RibbonFit : Component
{
    /// <summary>From either end of the ribbon to its title: the folds, and some red before the title.</summary>
    public const float Ends = 84f;

    /// <summary>The least of those ends: the folds and a little red, for a title that fills the widest ribbon.</summary>
    public const float TightEnds = 60f;

    public required Label title { get; init; }

    /// <summary>The ribbon's width for a short title.</summary>
    public required float least { get; init; }

    /// <summary>The most that the popup has room for.</summary>
    public required float most { get; init; }

    private string? fitted;

    protected override void OnLateUpdate()
    {
        if (title.Text == fitted)
        {
            return;
        }

        fitted = title.Text;
        var widget = Node.Widget();
        float text = title.TextSizeIn(Vector2.Zero).X;
        float width = Math.Clamp(text + (2f * Ends), least, most);
        widget.Placement = widget.Placement with { SizeDelta = widget.Placement.SizeDelta with { X = width } };
        float ends = Math.Clamp((width - text) / 2f, TightEnds, Ends);
        title.Widget.Placement = title.Widget.Placement with { SizeDelta = title.Widget.Placement.SizeDelta with { X = -2f * ends } };
    }
}
