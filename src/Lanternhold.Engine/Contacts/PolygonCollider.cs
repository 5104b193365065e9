namespace Lanternhold.Engine;

/// <summary>A closed outline, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    public required IReadOnlyList<Vector2> Points { get; init; }

    private protected override IReadOnlyList<Vector2> Corners => Points;
}
