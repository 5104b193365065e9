namespace Lanternhold.Content;

/// <summary>A round piece of ground.</summary>
public readonly record struct Disc(Vector2 Centre, float Radius)
{
    /// <summary>How far a point lies outside the rim; negative inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Centre) - Radius;
}
