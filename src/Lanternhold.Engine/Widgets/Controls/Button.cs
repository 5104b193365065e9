namespace Lanternhold.Engine;

/// <summary>Clicks when a press that began on it is released on it.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
