namespace Lanternhold.Engine;

/// <summary>Gives objects their rectangles.</summary>
public static class WidgetExtensions
{
    /// <summary>The object's rectangle. One that had none gets a point where it stands.</summary>
    public static Widget Widget(this Node node) => node.Get<Widget>() ?? node.Add(new Widget());

    /// <summary>Adds a child with a rectangle, which <paramref name="build"/> finishes before any of its hooks runs.</summary>
    public static Node AddWidget(this Node parent, string name, Placement placement, Action<Node>? build = null) =>
        parent.AddChild(name, child =>
        {
            child.Widget().Placement = placement;
            build?.Invoke(child);
        });
}
