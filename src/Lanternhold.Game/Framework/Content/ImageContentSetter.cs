namespace Lanternhold.WYX.Core.Architecture.UI;

/// <summary>Fills an image: the given one, or the one on its own object.</summary>
public abstract class ImageContentSetter : ContentSetter
{
    public Image Image { get => field ??= Node.Require<Image>(); init; }
}
