/*
 * Derives four corners from a size, for the base class to pose and test.
 */
namespace Lanternhold.Engine;

/// <summary>A rectangle that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    private FourPoints corners;

    public required Vector2 Size
    {
        get;
        set
        {
            field = value;
            // In order around the outline: size (4, 2) gives (-2, -1), (2, -1), (2, 1), (-2, 1).
            var half = value / 2f;
            (corners[0], corners[1], corners[2], corners[3]) = (-half, half with { Y = -half.Y }, half, half with { X = -half.X });
            Reshape();
        }
    }

    private protected override ReadOnlySpan<Vector2> Corners => corners;
}
