namespace Lanternhold;

/// <summary>Drains the colour from a picture of something that the player cannot have yet, and from the texts on it, outlines and all.</summary>
public sealed class RGBToGrayscale : Component
{
    public required Renderer material { get; init; }

    public void SwitchToRGB() => SetGrey(0f);

    public void SwitchToGrayscale() => SetGrey(1f);

    private void SetGrey(float grey)
    {
        material.Grey = grey;
        foreach (var label in material.Node.GetAllInChildren<Label>(includeInactive: true))
        {
            label.Grey = grey;
        }
    }
}
