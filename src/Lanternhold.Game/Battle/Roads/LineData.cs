/*
 * The constructor joins the start and the way points into one path and measures each segment once.
 * Segment i runs from Path[i] to Path[i + 1], so 4 points give 3 segments.
 */
namespace Lanternhold.Gameplay;

/// <summary>One lane of a road: a polyline with its directions and lengths worked out once.</summary>
public sealed class LineData
{
    private const float ShortestSegment = 0.00001f;

    public LineData(Vector3 start, IEnumerable<Vector3> wayPoints)
    {
        Path = [start, .. wayPoints];
        segmentForwards = new Vector3[Path.Length - 1];
        segmentLengths = new float[Path.Length - 1];
        for (var i = 0; i < segmentLengths.Length; i++)
        {
            var segment = Path[i + 1] - Path[i];
            var length = segment.Length();
            segmentLengths[i] = length;
            // Points that coincide get a zero direction, since dividing by a zero length would put
            // NaN into positions.
            segmentForwards[i] = length > ShortestSegment ? segment / length : Vector3.Zero;
            Length += length;
        }
    }

    public Vector3[] Path { get; }

    public Vector3[] segmentForwards { get; }

    public float[] segmentLengths { get; }

    public float Length { get; }

    public Vector3 Position => Path[0];

    public Vector3 endPoint => Path[^1];

    /// <summary>
    /// This is -1 for a lane without way points.
    /// </summary>
    public int LastSegment => segmentLengths.Length - 1;
}
