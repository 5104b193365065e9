namespace Lanternhold;

/// <summary>Shrinks a widget that was laid out for one shape of screen, so that its height fits a wider one.</summary>
public sealed class CanvasMultiAspectRatio : Component
{
    public float sampleWidthRatio { get; init; } = 16f;

    public float sampleHeightRatio { get; init; } = 9f;

    public void SmartSize()
    {
        float sampleAspectRatio = sampleWidthRatio / sampleHeightRatio;
        float realityHeight = Node.Widget().SizeDelta.Y / (Screen.Aspect / sampleAspectRatio);
        if (sampleAspectRatio * realityHeight <= Screen.CanvasWidth)
        {
            Node.LocalScale = new Vector2(sampleAspectRatio / Screen.Aspect).ToVector3();
        }
    }

    protected override void OnStarted() => SmartSize();
}
