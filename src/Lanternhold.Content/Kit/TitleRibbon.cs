namespace Lanternhold.Content;

/// <summary>Marks a title ribbon, so that a popup opened over it can fade it out of the way.</summary>
internal sealed class TitleRibbon : Component
{
    public required CanvasGroup fade { get; init; }
}
