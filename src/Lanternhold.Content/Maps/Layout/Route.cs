namespace Lanternhold.Content;

/// <summary>A smooth line through a few control points, sampled into short straight pieces.</summary>
public sealed class Route
{
    private const float SampleSpacing = 0.2f;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Route(IEnumerable<Vector2> samples)
    {
        points = [.. samples];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public IReadOnlyList<Vector2> Points => points;

    public float Length => distances[^1];

    public Vector2 Start => points[0];

    public Vector2 End => points[^1];

    public static Route Through(IReadOnlyList<Vector2> controls) =>
        Sample([2 * controls[0] - controls[1], .. controls, 2 * controls[^1] - controls[^2]]);

    /// <summary>A closed line: its last point is its first.</summary>
    public static Route Around(IReadOnlyList<Vector2> controls) => Sample([controls[^1], .. controls, controls[0], controls[1]]);

    /// <summary>A closed line with straight sides and rounded corners.</summary>
    public static Route Polygon(IReadOnlyList<Vector2> corners) => Around([.. corners.SelectMany((corner, i) =>
        ((float[])[0.15f, 0.5f, 0.85f]).Select(share => Vector2.Lerp(corner, corners[(i + 1) % corners.Count], share)))]);

    /// <summary>The point at a distance from the start. Beyond either end the line runs straight on.</summary>
    public Vector2 At(float distance)
    {
        int i = PieceAt(distance);
        return Vector2.Lerp(points[i], points[i + 1], (distance - distances[i]) / (distances[i + 1] - distances[i]));
    }

    public Vector2 DirectionAt(float distance) => Vector2.Normalize(At(distance + SampleSpacing) - At(distance - SampleSpacing));

    /// <summary>The point <paramref name="left"/> units to the left of someone walking the line.</summary>
    public Vector2 Beside(float distance, float left)
    {
        var forward = DirectionAt(distance);
        return At(distance) + new Vector2(-forward.Y, forward.X) * left;
    }

    /// <summary>A parallel line, to the left for a positive offset.</summary>
    public Route Shifted(float left) => new(distances.Select(distance => Beside(distance, left)));

    public Route Between(float from, float to) => new(Steps(from, to, SampleSpacing).Select(At));

    /// <summary>Evenly spread distances along the line, both ends included, at most <paramref name="spacing"/> apart.</summary>
    public IEnumerable<float> Steps(float spacing) => Steps(0, Length, spacing);

    /// <summary>How far along the line its nearest point to <paramref name="point"/> lies.</summary>
    public float Locate(Vector2 point)
    {
        float best = float.MaxValue;
        float along = 0;
        for (int i = 0; i < points.Length - 1; i++)
        {
            var piece = points[i + 1] - points[i];
            float share = Math.Clamp(Vector2.Dot(point - points[i], piece) / piece.LengthSquared(), 0, 1);
            float squared = Vector2.DistanceSquared(point, points[i] + piece * share);
            if (squared < best)
            {
                best = squared;
                along = float.Lerp(distances[i], distances[i + 1], share);
            }
        }

        return along;
    }

    public Vector2 Nearest(Vector2 point) => At(Locate(point));

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point));

    /// <summary>Whether a closed line goes round the point.</summary>
    public bool Encloses(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < points.Length - 1; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static IEnumerable<float> Steps(float from, float to, float spacing)
    {
        int count = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / spacing));
        return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
    }

    private int PieceAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
    }

    /// <summary>The first and last control only steer the ends.</summary>
    private static Route Sample(Vector2[] controls)
    {
        List<Vector2> samples = [controls[1]];
        for (int i = 1; i < controls.Length - 2; i++)
        {
            var (from, to) = (controls[i], controls[i + 1]);
            float span = Vector2.Distance(from, to);

            // Handles in proportion to this span alone, so that unevenly spaced controls make no loops.
            var leave = from + Vector2.Normalize(to - controls[i - 1]) * span * 0.36f;
            var arrive = to - Vector2.Normalize(controls[i + 2] - from) * span * 0.36f;
            samples.AddRange(Steps(0, 1, SampleSpacing / span).Skip(1).Select(t => Bezier(from, leave, arrive, to, t)));
        }

        return new Route(samples);
    }

    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        float s = 1 - t;
        return s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
    }
}
