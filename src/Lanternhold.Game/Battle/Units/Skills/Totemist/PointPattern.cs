namespace Lanternhold.Gameplay;

/// <summary>A shape of points laid round a position of its own, in which a skill sets things down.</summary>
public sealed class PointPattern(Vector2 position, IReadOnlyList<Vector2> points)
{
    public Vector2 position { get; } = position;

    /// <summary>In the same frame as <see cref="position"/>.</summary>
    public IReadOnlyList<Vector2> points { get; } = points;
}
