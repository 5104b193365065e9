namespace Lanternhold.Playtest;

/// <summary>The labels that a player can see on the screen now, and what they say.</summary>
public static class ScreenTexts
{
    /// <summary>Every label with something to read that lies within the screen and within every mask above it.</summary>
    public static IEnumerable<Label> InSight() =>
        from node in Find.Everything
        let label = node.Get<Label>()
        where label is { Enabled: true, Alpha: > 0 } && label.PlainText.Trim().Length > 0 && IsInSight(node)
        select label;

    /// <summary>The words of each label in sight, by its place in the tree; numbers, which change with the clock, are left out.</summary>
    public static List<string> Words() =>
    [
        .. InSight()
            .Select(label => $"{label.Node.Path}: {new string([.. label.PlainText.Where(letter => !char.IsDigit(letter))])}")
            .Order(StringComparer.Ordinal),
    ];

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
