namespace Lanternhold.Engine;

/// <summary>One rigid piece of a figure. A part without a sprite is a joint or an anchor point.</summary>
/// <param name="Parent">The index of the part it hangs on, always lower than its own; -1 for the root.</param>
/// <param name="Turns">Whether it is mirrored, with all that hangs on it, while the figure is turned.</param>
internal sealed record FigurePart(string Name, int Parent, Vector2 Pivot, Sprite? Sprite, bool Hidden, bool Additive, bool Turns = false);
