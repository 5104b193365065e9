namespace Lanternhold.Engine;

/// <summary>Four corners in order around a shape. A triangle repeats its last corner.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>The whole of a picture, as shares of its width and height from the bottom left.</summary>
    public static Quad Unit => new(Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY);

    public Vector2 Min => Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D));

    public Vector2 Max => Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D));

    /// <summary>A rectangle's corners, anticlockwise from the bottom left.</summary>
    public static Quad Between(Vector2 min, Vector2 max) => new(min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));

    public static Quad Of(Rect rect) => Between(rect.Min, rect.Max);

    public Quad Transformed(in Matrix3x2 matrix) =>
        new(Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
