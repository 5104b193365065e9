namespace Lanternhold.Engine;

/// <summary>An outline thickened by a radius, which describes points, circles, boxes and polygons alike.</summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> outline, float radius)
{
    private readonly ReadOnlySpan<Vector2> outline = outline;
    private readonly float radius = radius;

    /// <summary>Whether this shape, moved by <paramref name="shift"/>, overlaps the other.</summary>
    public bool Touches(scoped Shape other, Vector2 shift)
    {
        float reach = radius + other.radius;
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i] + shift, b = outline[(i + 1) % outline.Length] + shift;
            for (int j = 0; j < other.outline.Length; j++)
            {
                if (SegmentsWithin(a, b, other.outline[j], other.outline[(j + 1) % other.outline.Length], reach))
                {
                    return true;
                }
            }
        }

        return other.Encloses(outline[0] + shift) || Encloses(other.outline[0] - shift);
    }

    private static bool SegmentsWithin(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float reach)
    {
        bool Near(Vector2 point, Vector2 from, Vector2 to) =>
            Vector2.DistanceSquared(point, Maths.NearestOnSegment(point, from, to)) <= reach * reach;

        // Each corner is the start of one segment, so the ends need no test of their own.
        return Near(a, c, d) || Near(c, a, b) || (Side(a, b, c) * Side(a, b, d) < 0f && Side(c, d, a) * Side(c, d, b) < 0f);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));

    private bool Encloses(Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            Vector2 a = outline[i], b = outline[j];
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
