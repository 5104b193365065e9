namespace Lanternhold.Engine;

/// <summary>Moves a content widget, its child, by drag and wheel, never leaving a gap. A <see cref="Mask"/> clips it.</summary>
public sealed class ScrollView : Layout, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 80f;

    /// <summary>The share of its speed that flung content loses in a second, as an exponent.</summary>
    private const float Friction = 5f;
    private const float RestingSpeed = 5f;

    /// <summary>How much of the speed of a fling comes from the latest frame.</summary>
    private const float Responsiveness = 0.5f;

    private Vector2 velocity;
    private Vector2 dragged;
    private bool isDragging;

    public required Widget Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Stretched along its parent over the share of the content in view; hidden when all of it is.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>How far the view is from the content's top left corner, rightward and downward.</summary>
    public Vector2 Offset
    {
        get => new(Widget.Rect.X - ContentRect.X, ContentRect.Max.Y - Widget.Rect.Max.Y);
        set
        {
            var change = (Vector2.Clamp(value, Vector2.Zero, Range) - Offset) * Axes;
            Content.MoveTo(Content.Node.LocalPosition.XY() + new Vector2(-change.X, change.Y));
        }
    }

    /// <summary>The greatest <see cref="Offset"/>.</summary>
    public Vector2 Range => Vector2.Max(ContentRect.Size - Widget.Size, Vector2.Zero);

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Rect ContentRect
    {
        get
        {
            var (origin, scale) = (Content.Node.LocalPosition.XY(), Content.Node.LocalScale.XY());
            return Rect.Between(origin + (Content.Rect.Min * scale), origin + (Content.Rect.Max * scale));
        }
    }

    /// <summary>Brings a widget of the content as near the middle of the view as the edges allow.</summary>
    public void CentreOn(Node item)
    {
        Apply();
        var away = Node.ToLocal(item.Position).XY() - Widget.Rect.Center;
        velocity = default;
        Offset += new Vector2(away.X, -away.Y);
    }

    /// <summary>Back to the start of the content, at rest, with the thumb placed to match.</summary>
    public void Rewind()
    {
        velocity = default;
        Offset = Vector2.Zero;
        ShowThumb();
    }

    public void OnDragBegan() => (isDragging, velocity) = (true, default);

    public void OnDrag(Vector2 screenDelta)
    {
        var moved = Widget.ToLocal(screenDelta) - Widget.ToLocal(Vector2.Zero);
        dragged = new Vector2(-moved.X, moved.Y);
        Offset += dragged;
    }

    public void OnDragEnded() => isDragging = false;

    public void OnWheel(float notches)
    {
        velocity = default;
        Offset -= notches * UnitsPerNotch * (Vertical && Range.Y > 0f ? Vector2.UnitY : Vector2.UnitX);
    }

    public override void Apply()
    {
        Content.Follow(Widget.Rect);
        ApplyAll(Content.Node);
        Offset = Offset;
        ShowThumb();
    }

    protected override void OnUpdate()
    {
        if (isDragging && Time.UnscaledDelta > 0f)
        {
            velocity = Vector2.Lerp(velocity, dragged / Time.UnscaledDelta, Responsiveness);
            dragged = default;
        }
        else if (!Input.PointerDown && velocity.Length() > RestingSpeed)
        {
            Offset += velocity * Time.UnscaledDelta;
            velocity *= MathF.Exp(-Friction * Time.UnscaledDelta);
        }
        else
        {
            velocity = default;
        }
    }

    protected override void OnDisabled() => (isDragging, velocity) = (false, default);

    private void ShowThumb()
    {
        if (Thumb is null)
        {
            return;
        }

        var whole = Vector2.Max(Range + Widget.Size, Vector2.One);
        var (start, end) = (Offset / whole, (Offset + Widget.Size) / whole);
        Thumb.Node.SetActive(Range * Axes != Vector2.Zero);
        Thumb.Placement = Vertical
            ? Placement.Stretched with { AnchorMin = new Vector2(0f, 1f - end.Y), AnchorMax = new Vector2(1f, 1f - start.Y) }
            : Placement.Stretched with { AnchorMin = new Vector2(start.X, 0f), AnchorMax = new Vector2(end.X, 1f) };
    }
}
