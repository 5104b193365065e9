namespace Lanternhold;

/// <summary>Gives its widget as many units as the screen has pixels.</summary>
public sealed class CanvasAutoFitScreenSize : Component
{
    public Vector2 canvasSize { get; private set; }

    public void SetCanvasSize() => Node.Widget().SizeDelta = canvasSize = Screen.Size;

    protected override void OnEnabled() => SetCanvasSize();
}
