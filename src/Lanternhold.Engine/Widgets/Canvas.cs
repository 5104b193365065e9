namespace Lanternhold.Engine;

/// <summary>
/// The root of a tree of widgets, drawn in tree order and measured in canvas units. A screen canvas keeps its object over
/// the camera's view, so a widget's world position is always the place in the world that it covers.
/// </summary>
public sealed class Canvas : Renderer
{
    private const float UnitScale = 1f / Sprite.PixelsPerUnit;

    private static readonly AppSlot<List<Canvas>> Running = new(() => []);

    public Canvas() => SortingLayer = SortingLayer.Interface;

    /// <summary>Stands where its object is put, 100 units to a world unit, instead of covering the screen.</summary>
    public bool InWorld
    {
        get;
        init
        {
            field = value;
            SortingLayer = value ? SortingLayer.WorldInterface : SortingLayer.Interface;
        }
    }

    /// <summary>Among the canvases of one layer, the highest is drawn last and hit first.</summary>
    public int SortOrder { get => SortingOrder; set => SortingOrder = value; }

    public override bool DrawsChildren => true;

    // A canvas inside another is only a part of it.
    private bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;

    /// <summary>
    /// The top-most graphic that takes hits at a screen point; the canvases inside <paramref name="passingOver"/>, such as
    /// a lesson laid over a scene, are looked through.
    /// </summary>
    public static Graphic? HitAt(Vector2 screenPoint, Node? passingOver = null)
    {
        if (!new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(screenPoint))
        {
            return null;
        }

        var point = MainView.ToWorld(screenPoint).XY();
        Graphic? top = null;
        Canvas? owner = null;
        foreach (var canvas in Running.Value)
        {
            if ((owner is null || canvas.IsAbove(owner)) && canvas.IsRoot && (passingOver is null || !canvas.Node.IsInside(passingOver))
                && HitIn(canvas.Node, point) is { } hit)
            {
                (top, owner) = (hit, canvas);
            }
        }

        return top;
    }

    /// <summary>Lays out every canvas now rather than at the end of the frame.</summary>
    public static void ArrangeAll()
    {
        foreach (var canvas in Running.Value)
        {
            if (canvas.IsRoot)
            {
                canvas.CoverView();
                Arrange(canvas.Node, default);
            }
        }
    }

    public override void Draw(DrawList list) => CanvasPainter.Paint(Node, list, DrawStyle);

    protected override void OnCreated()
    {
        if (InWorld && IsRoot && Node.LocalScale == Vector3.One)
        {
            Node.LocalScale = new Vector3(UnitScale, UnitScale, 1f);
        }
    }

    protected override void OnEnabled()
    {
        Running.Value.Add(this);
        if (IsRoot)
        {
            CoverView();
            Arrange(Node, default);
        }
    }

    protected override void OnDisabled() => Running.Value.Remove(this);

    private static void Arrange(Node node, Rect parent)
    {
        if (node.Get<Widget>() is { } widget)
        {
            widget.Follow(parent);
            Layout.ApplyAll(node);
            parent = widget.RectIn(parent);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Arrange(node.Children[i], parent);
            }
        }
    }

    private static Graphic? HitIn(Node node, Vector2 point)
    {
        if (!node.ActiveSelf
            || node.Get<CanvasGroup>() is { Enabled: true, TakesHits: false }
            || (node.Get<Mask>() is { Enabled: true } && !node.Widget().ContainsWorldPoint(point)))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitIn(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        var graphic = node.Get<Graphic>();
        return graphic is { Enabled: true, TakesHits: true } && graphic.Widget.ContainsWorldPoint(point) ? graphic : null;
    }

    /// <summary>Whether <paramref name="node"/> comes after <paramref name="other"/> in a depth-first walk.</summary>
    private static bool Follows(Node node, Node other)
    {
        while (node.Parent is { } parent && !other.IsInside(parent))
        {
            node = parent;
        }

        while (other.Parent != node.Parent && other.Parent is { } parent)
        {
            other = parent;
        }

        return node.SiblingIndex > other.SiblingIndex;
    }

    private bool IsAbove(Canvas other) =>
        SortingLayer != other.SortingLayer ? SortingLayer > other.SortingLayer
        : SortOrder != other.SortOrder ? SortOrder > other.SortOrder
        : Follows(Node, other.Node);

    private void CoverView()
    {
        if (InWorld)
        {
            return;
        }

        Matrix3x2.Invert(Camera.MainView, out var toWorld);
        Node.Widget().SizeDelta = Screen.CanvasSize;
        if (Node.WorldMatrix != toWorld)
        {
            var outer = Node.Parent?.WorldScale ?? Vector3.One;
            Node.LocalScale = new Vector3(toWorld.M11 / outer.X, toWorld.M22 / outer.Y, 1f);
            Node.Position = toWorld.Translation.ToVector3();
        }
    }
}
