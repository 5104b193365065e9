namespace Lanternhold;

/// <summary>A unified button that catches the presses that no higher one takes, anywhere.</summary>
public sealed class UnifiedButtonWholeScreen : UnifiedButton
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.PointerDown)
        {
            SetMouseDown();
        }
        else if (Input.PointerUp)
        {
            SetMouseUpAsButton();
        }
    }
}
