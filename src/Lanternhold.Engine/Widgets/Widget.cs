namespace Lanternhold.Engine;

/// <summary>
/// An object's rectangle on a canvas, anchored to its parent's. The pivot is the object's position, so whatever moves
/// the object moves the rectangle. Get one with <see cref="WidgetExtensions.Widget"/>.
/// </summary>
public sealed class Widget : Component
{
    private Placement placement = new(Placement.Middle, Placement.Middle, Placement.Middle, default, default);
    private Node? knownParent;
    private Vector2 anchorPoint;

    internal Widget() { }

    public Placement Placement
    {
        get => placement with { Position = AnchoredPosition };
        set
        {
            placement = value;
            knownParent = Node.Parent;
            anchorPoint = AnchorIn(ParentRect);
            MoveTo(anchorPoint + value.Position);
        }
    }

    public Vector2 AnchorMin { get => placement.AnchorMin; set => Placement = Placement with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => placement.AnchorMax; set => Placement = Placement with { AnchorMax = value }; }

    public Vector2 Pivot { get => placement.Pivot; set => Placement = Placement with { Pivot = value }; }

    public Vector2 SizeDelta { get => placement.SizeDelta; set => placement = placement with { SizeDelta = value }; }

    public Vector2 AnchoredPosition
    {
        get
        {
            Follow(ParentRect);
            return Node.LocalPosition.XY() - anchorPoint;
        }
        set => Placement = placement with { Position = value };
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - SpanIn(ParentRect);
    }

    /// <summary>Keeps the widget out of its parent's list or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The upright box around the widget, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Rect.Min), ToScreen(Rect.Max));

    // An object without a rectangle hands its parent's on to its children.
    private Rect ParentRect => Node.Parent?.GetInParents<Widget>()?.Rect ?? default;

    public bool Contains(Vector2 screenPoint) => ContainsWorldPoint(MainView.ToWorld(screenPoint).XY());

    public Vector2 ToScreen(Vector2 localPoint) => MainView.ToScreen(Node.ToWorld(localPoint.ToVector3()));

    public Vector2 ToLocal(Vector2 screenPoint) => Node.ToLocal(MainView.ToWorld(screenPoint)).XY();

    /// <summary>Puts the widget's edges on its anchors.</summary>
    public void ClearOffsets() => Placement = placement with { Position = default, SizeDelta = default };

    internal bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    internal Rect RectIn(Rect parent)
    {
        var size = SpanIn(parent) + placement.SizeDelta;
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    /// <summary>Moves with the anchors when the parent's rectangle changes. A new parent leaves the object where it was put.</summary>
    internal void Follow(Rect parent)
    {
        var point = AnchorIn(parent);
        if (point != anchorPoint && knownParent == Node.Parent)
        {
            MoveTo(Node.LocalPosition.XY() + point - anchorPoint);
        }

        anchorPoint = point;
        knownParent = Node.Parent;
    }

    internal void MoveTo(Vector2 localPoint)
    {
        if (localPoint != Node.LocalPosition.XY())
        {
            Node.LocalPosition = localPoint.ToVector3(Node.LocalPosition.Z);
        }
    }

    private Vector2 SpanIn(Rect parent) => parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorIn(Rect parent) => parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
}
