namespace Lanternhold;

/// <summary>A unified button that is a widget.</summary>
public sealed class UnifiedButtonCanvas : UnifiedButton, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    public void OnPointerDown() => SetMouseDown();

    public void OnPointerUp() => SetMouseUp();

    public void OnPointerClick() => SetMouseUpAsButton();
}
