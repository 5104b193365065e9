namespace Lanternhold.WYX.Core.Architecture.UI;

/// <summary>Fills a label: the given one, or the one on its own object.</summary>
public abstract class TextContentSetter : ContentSetter
{
    public Label Text { get => field ??= Node.Require<Label>(); init; }
}
