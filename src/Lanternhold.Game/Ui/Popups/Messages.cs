namespace Lanternhold;

/// <summary>A popup with no rules of its own, which a scene opens and closes.</summary>
public sealed class Messages : GameplayPopupController
{
    public void Init() => OpenWithScaleAnimation();

    public void CloseWindow() => CloseWithScaleAnimation();
}
