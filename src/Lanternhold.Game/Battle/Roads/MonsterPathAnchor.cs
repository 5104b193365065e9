namespace Lanternhold.Gameplay;

/// <summary>A point on a lane. It may lie before the start or past the end, along the first or last direction.</summary>
public sealed class MonsterPathAnchor(int curLineIndex, int pathSegmentId, float lenProgress, LineData lineData)
{
    public MonsterPathAnchor(Vector3 posOnSegment, int pathSegmentId, LineData lineData, int curLineIndex)
        : this(curLineIndex, pathSegmentId, Vector3.Distance(lineData.Path[pathSegmentId], posOnSegment), lineData)
    {
    }

    public MonsterPathAnchor(int curLineIndex, int pathSegmentId, float lenProgress)
        : this(curLineIndex, pathSegmentId, lenProgress, LineManager.Current.GetLine(curLineIndex))
    {
    }

    public MonsterPathAnchor(MonsterPathAnchor other)
        : this(other.curLineIndex, other.pathSegmentId, other.lenProgress, other.lineData)
    {
    }

    public int curLineIndex { get; private set; } = curLineIndex;

    public LineData lineData { get; private set; } = lineData;

    public int pathSegmentId { get; private set; } = pathSegmentId;

    /// <summary>The distance from the start of the segment.</summary>
    public float lenProgress { get; private set; } = lenProgress;

    public Vector3 pos => lineData.Path[pathSegmentId] + lineData.segmentForwards[pathSegmentId] * lenProgress;

    public bool HasReachedEnd => pathSegmentId == lineData.LastSegment && lenProgress >= lineData.segmentLengths[pathSegmentId];

    /// <summary>Stands where another anchor stands.</summary>
    public void CopyFrom(MonsterPathAnchor other) =>
        (curLineIndex, pathSegmentId, lenProgress, lineData) = (other.curLineIndex, other.pathSegmentId, other.lenProgress, other.lineData);

    /// <summary>Moves along the lane, backwards for a negative distance.</summary>
    public void Move(float distance)
    {
        var lengths = lineData.segmentLengths;
        lenProgress += distance;
        while (lenProgress < 0 && pathSegmentId > 0)
        {
            pathSegmentId--;
            lenProgress += lengths[pathSegmentId];
        }

        while (lenProgress > lengths[pathSegmentId] && pathSegmentId < lineData.LastSegment)
        {
            lenProgress -= lengths[pathSegmentId];
            pathSegmentId++;
        }
    }
}
