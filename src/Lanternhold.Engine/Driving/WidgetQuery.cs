namespace Lanternhold.Engine;

/// <summary>Finds widgets by name and works out whether, and where, the pointer can reach them.</summary>
public static class WidgetQuery
{
    private const string CopySuffix = "(Clone)";

    /// <summary>Shares of a rectangle to try, for a widget whose middle lies under another.</summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The active objects at a path: "Shop/Buy" is every "Buy" somewhere below a "Shop". "(Clone)" may be left out.</summary>
    public static List<Node> Matching(string path)
    {
        string[] steps = path.Split('/');
        return [.. Find.Everything.Where(node => IsNamed(node, steps[^1]) && HasAncestors(node.Parent, steps.AsSpan(..^1)))];
    }

    /// <summary>The screen point at which a press reaches the widget; else none, and the reason.</summary>
    public static Vector2? Aim(Node node, out string obstacle)
    {
        obstacle = !node.ActiveInHierarchy ? "is hidden"
            : node.Get<Control>() is { Enabled: false } or { Interactable: false } ? "is disabled"
            : "";
        if (obstacle.Length > 0)
        {
            return null;
        }

        var box = node.Widget().ScreenRect;
        foreach (var point in Aims.Select(aim => box.Min + (box.Size * aim)))
        {
            var hit = Canvas.HitAt(point)?.Node;
            if (hit is not null && hit.IsInside(node) && (node.Get<Control>() is null || hit.GetInParents<Control>()?.Node == node))
            {
                return point;
            }
        }

        obstacle = !IsOnScreen(box.Center) ? "is off the screen"
            : Canvas.HitAt(box.Center) is { } cover ? $"is covered by {cover.Node.Path}"
            : "takes no hits where it is";
        return null;
    }

    public static bool IsOnScreen(Vector2 screenPoint) => new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(screenPoint);

    private static bool IsNamed(Node node, string name) =>
        node.Name.StartsWith(name, StringComparison.Ordinal) && node.Name.AsSpan(name.Length) is "" or CopySuffix;

    private static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, IsNamed(node, names[^1]) ? names[..^1] : names));
}
