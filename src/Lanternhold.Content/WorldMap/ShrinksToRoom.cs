namespace Lanternhold.Content;

/// <summary>
/// Shrinks a column about the middle of its top, so that its shown members end a margin above the bottom of the screen
/// however many of them there are, as the world map's left column must on a short screen when the mine's offer joins it.
/// </summary>
internal sealed class ShrinksToRoom : Component
{
    private const float Smallest = 0.5f;

    public required float margin { get; init; }

    /// <summary>Pins the column's top, so that only its foot moves as it shrinks.</summary>
    public static void Add(Node column, float margin)
    {
        var widget = column.Widget();
        var top = widget.AnchoredPosition + new Vector2(0, widget.SizeDelta.Y / 2);
        widget.Placement = widget.Placement with { Pivot = new Vector2(0.5f, 1f), Position = top };
        column.Add(new ShrinksToRoom { margin = margin });
    }

    protected override void OnLateUpdate()
    {
        var spacing = Node.Require<ListLayout>().Spacing;
        var shown = Node.Children.Where(child => child.ActiveSelf).Select(child => child.Widget().Size.Y).ToList();
        var needed = shown.Sum() + (spacing * Math.Max(shown.Count - 1, 0));
        var room = Node.LocalPosition.Y - Node.Parent!.Widget().Rect.Y - margin;
        var scale = needed > room ? Math.Max(room / needed, Smallest) : 1f;
        if (Node.LocalScale.X != scale)
        {
            Node.LocalScale = new Vector3(scale);
        }
    }
}
