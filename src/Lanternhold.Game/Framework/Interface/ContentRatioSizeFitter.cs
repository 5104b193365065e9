namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Gives an image or a label its natural size, shrunk evenly until it fits.</summary>
public sealed class ContentRatioSizeFitter : Component
{
    public float maxWidth { get; set; }

    public float maxHeight { get; set; }

    public void SetSize()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxHeight);
        if ((Node.Get<Image>()?.Sprite?.Bounds.Size ?? Node.Get<Label>()?.TextSize) is { } preferred && Node.Get<Widget>() is { } widget)
        {
            widget.SizeDelta = preferred * MathF.Min(1f, MathF.Min(maxWidth / preferred.X, maxHeight / preferred.Y));
        }
    }
}
