namespace Lanternhold;

// Flat geometry for the roads: only x and y count.
public static partial class GameTools
{
    private const float Nudge = 0.00001f;

    public static float SquareDistance(float x1, float y1, float x2, float y2) => Vector2.DistanceSquared(new(x1, y1), new(x2, y2));

    public static float SquareDistance(Vector3 a, Vector3 b) => SquareDistance(a.X, a.Y, b.X, b.Y);

    public static float SquareDistancePointSegment(float x, float y, float px, float py, float qx, float qy) =>
        Vector2.DistanceSquared(new(x, y), Maths.NearestOnSegment(new(x, y), new(px, py), new(qx, qy)));

    public static float SquareDistancePointSegment(Vector3 point, Vector3 segmentPoint1, Vector3 segmentPoint2) =>
        SquareDistancePointSegment(point.X, point.Y, segmentPoint1.X, segmentPoint1.Y, segmentPoint2.X, segmentPoint2.Y);

    /// <summary>Whether a, b and p turn clockwise or lie in line.</summary>
    public static bool Left(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X) <= 0;

    /// <summary>Whether p's foot falls between a (included) and b (excluded).</summary>
    public static bool HaveProjectOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var along = (b - a).XY();
        return (Vector2.Dot((p - a).XY(), along) >= 0) != (Vector2.Dot((p - b).XY(), along) >= 0);
    }

    /// <summary>The foot of p on the endless line through a and b.</summary>
    public static Vector3 GetProjectOnLine(Vector3 a, Vector3 b, Vector3 p)
    {
        var start = a.XY() == b.XY() ? new Vector2(a.X - Nudge, a.Y) : a.XY();
        var along = b.XY() - start;
        return (start + along * (Vector2.Dot(p.XY() - start, along) / along.LengthSquared())).ToVector3();
    }
}
