namespace Lanternhold.Gameplay;

/// <summary>The shapes for three, four and five turrets.</summary>
public sealed class PointPatternsGroup
{
    public required PointPattern _3pointPattern { get; init; }

    public required PointPattern _4pointPattern { get; init; }

    public required PointPattern _5pointPattern { get; init; }

    /// <summary>A new list, in the pattern's order; empty for a count without a pattern.</summary>
    public List<Vector2> getPoints(int count) => Of(count) is { } pattern ? [.. pattern.points] : [];

    /// <summary>The pattern's own position; the origin for a count without a pattern.</summary>
    public Vector2 getParentPointsPosition(int count) => Of(count)?.position ?? Vector2.Zero;

    private PointPattern? Of(int count) => count switch
    {
        3 => _3pointPattern,
        4 => _4pointPattern,
        5 => _5pointPattern,
        _ => null,
    };
}
