namespace Lanternhold.Engine;

/// <summary>A widget that the player works with the pointer. It is hit through any graphic on or below its object.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    private const float HoverSwell = 0.035f;
    private const float PressSwell = -0.05f;
    private const float HoverBrightness = 0.08f;
    private const float PressBrightness = -0.12f;

    /// <summary>Off, the control still swallows the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenLocked { get; set; } = true;

    /// <summary>How strongly the control swells under the pointer and sinks under a press; 0 for a wide or unseen one.</summary>
    public float Springiness { get; set; } = 1f;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    internal float Swell => 1f + (Springiness * Feedback(HoverSwell, PressSwell));

    public virtual void OnPointerDown() => IsPressed = true;

    public void OnPointerUp() => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    internal DrawStyle Restyle(DrawStyle style) => style with
    {
        Grey = !Interactable && GreysWhenLocked ? 1f : style.Grey,
        Brightness = style.Brightness + (MathF.Min(Springiness, 1f) * Feedback(HoverBrightness, PressBrightness)),
    };

    protected override void OnDisabled() => IsHovered = IsPressed = false;

    private float Feedback(float hovered, float pressed) => !Interactable || !IsHovered ? 0f : IsPressed ? pressed : hovered;
}
