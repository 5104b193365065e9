/*
 * Describes a rectangle by its lowest corner and size, with tests and combinations that return new
 * values. Union and Intersect work out two corners and pass them to Between, which builds through
 * Around and gives no negative size. Edges count as inside, so rectangles that only touch do
 * overlap.
 */
namespace Lanternhold.Engine;

/// <summary>An upright rectangle; <see cref="X"/> and <see cref="Y"/> are its lowest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2f);

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - (size.X / 2f), center.Y - (size.Y / 2f), size.X, size.Y);

    /// <summary>The rectangle with these two opposite corners, in either order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => Around((a + b) / 2f, Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Overlaps(Rect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    /// <summary>
    /// A negative margin shrinks, and past half the size it turns Width or Height negative, which
    /// IsEmpty reports.
    /// </summary>
    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + (2f * margin), Height + (2f * margin));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to at least min stops Between from swapping the corners of
        // disjoint rectangles: x spans 0..2 and 5..6 give width 0 at x = 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
