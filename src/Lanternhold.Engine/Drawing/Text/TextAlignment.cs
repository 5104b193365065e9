namespace Lanternhold.Engine;

/// <summary>Where a text sits in its box, in reading order over a grid of three by three.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
