namespace Lanternhold.Engine;

/// <summary>Where a widget lies in its parent's rectangle. Anchors and pivot are shares from the bottom left.</summary>
/// <param name="Position">Of the pivot, from the anchors.</param>
/// <param name="SizeDelta">Added to the span between the anchors; with both anchors at one point, the size.</param>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public static Vector2 Middle => new(0.5f);

    /// <summary>The whole of the parent.</summary>
    public static Placement Stretched => new(Vector2.Zero, Vector2.One, Middle, Vector2.Zero, Vector2.Zero);
}
