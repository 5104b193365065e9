namespace Lanternhold.Engine;

/// <summary>One textured quad, ready for the host to put on the screen.</summary>
/// <param name="Corners">In canvas units from the centre of the screen, y up.</param>
/// <param name="Source">The point of the picture at each corner, as shares of its size from the bottom left.</param>
/// <param name="FarTint">The tint at corners C and D; A and B take the style's.</param>
/// <param name="Magnification">Canvas units to one pixel of the picture: tells the host how finely to bake it.</param>
/// <param name="Mask">Nothing is drawn outside this part of the canvas.</param>
public readonly record struct DrawCommand(
    Sprite Sprite, Quad Corners, Quad Source, DrawStyle Style, Color FarTint, float Magnification, Rect Mask);
