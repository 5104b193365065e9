namespace Lanternhold.Engine;

/// <summary>How an image shows a share of itself.</summary>
public enum ImageFill
{
    /// <summary>From the left. A sliced picture keeps its rounded end.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    Anticlockwise,
}
