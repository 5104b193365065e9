namespace Lanternhold.Engine;

/// <summary>A value chosen by pressing or dragging along the widget's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    public Slider() => Springiness = 0f;

    /// <summary>Raised for a change by code too.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    /// <summary>The width is a row of equal cells, and a press anywhere in one chooses it, as with the stars of a rating.</summary>
    public bool CountsCells { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float held = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (held != field)
            {
                field = held;
                Show();
                Changed?.Invoke(held);
            }
        }
    }

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        FollowPointer();
    }

    public void OnDrag(Vector2 screenDelta) => FollowPointer();

    protected override void OnEnabled() => Show();

    private void FollowPointer()
    {
        if (Interactable)
        {
            var widget = Node.Widget();
            float share = Maths.InverseLerp(widget.Rect.X, widget.Rect.Max.X, widget.ToLocal(Input.PointerPosition).X);
            float chosen = Maths.Lerp(Min, Max, share);
            Value = CountsCells ? MathF.Ceiling(chosen) : chosen;
        }
    }

    private void Show()
    {
        var anchor = new Vector2(Maths.InverseLerp(Min, Max, Value), 0.5f);
        Fill?.FillAmount = anchor.X;
        Handle?.Placement = Handle.Placement with { AnchorMin = anchor, AnchorMax = anchor };
    }
}
