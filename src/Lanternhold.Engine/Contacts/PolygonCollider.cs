/*
 * Supplies an outline, fixed at construction, for the base class to pose.
 */
namespace Lanternhold.Engine;

/// <summary>A closed outline, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] corners = [];

    public required IReadOnlyList<Vector2> Points
    {
        get;
        init
        {
            field = value;
            // A copy, so later changes to the caller's list cannot outdate the pose.
            corners = [.. value];
        }
    }

    private protected override ReadOnlySpan<Vector2> Corners => corners;
}
