namespace Lanternhold.Playtest;

/// <summary>The labels on the screen whose text leaves its box even at its smallest size.</summary>
internal static class TextFit
{
    /// <summary>One label that a player would find cut off.</summary>
    internal sealed record Overflow(string Label, string Text);

    public static IEnumerable<Overflow> OnScreen() =>
        from node in Find.Everything
        let label = node.Get<Label>()
        where label is { Enabled: true, Alpha: > 0 } && label.PlainText.Trim().Length > 0 && IsInSight(node) && label.Overflows
        select new Overflow(node.Path, label.PlainText.ReplaceLineEndings(" "));

    /// <summary>Within the screen and within every mask above it, as a player would see it.</summary>
    private static bool IsInSight(Node node)
    {
        var middle = node.Widget().ScreenRect.Center;
        if (!WidgetQuery.IsOnScreen(middle))
        {
            return false;
        }

        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<Mask>() is not null && !parent.Widget().ScreenRect.Contains(middle))
            {
                return false;
            }
        }

        return true;
    }
}
