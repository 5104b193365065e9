namespace Lanternhold.Engine;

/// <summary>Fades or greys a widget with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <inheritdoc cref="DrawStyle.Grey"/>
    public float Grey { get; set; }

    /// <summary>Off, the pointer goes through the whole branch.</summary>
    public bool TakesHits { get; set; } = true;
}
