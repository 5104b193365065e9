namespace Lanternhold.Engine;

/// <summary>One rigid piece of a figure. A part without a sprite is a joint or an anchor point.</summary>
/// <param name="Parent">The index of the part it hangs on, always lower than its own; -1 for the root.</param>
internal sealed record FigurePart(string Name, int Parent, Vector2 Pivot, Sprite? Sprite, bool Hidden, bool Additive);
