namespace Lanternhold;

/// <summary>Drains the colour from a picture of something that the player cannot have yet.</summary>
public sealed class RGBToGrayscale : Component
{
    public required Renderer material { get; init; }

    public void SwitchToRGB() => material.Grey = 0f;

    public void SwitchToGrayscale() => material.Grey = 1f;
}
