namespace Lanternhold.Gameplay;

/// <summary>A unit on a lane. It stands midway between two anchors, which rounds the lane's corners.</summary>
public sealed class MonsterPathData
{
    private const float HalfSpan = 0.4f;

    /// <summary>Starts at an anchor, which is left as it is.</summary>
    public MonsterPathData(MonsterPathAnchor pos, Action? onCompletePath)
    {
        firstAnchor = new MonsterPathAnchor(pos);
        secondAnchor = new MonsterPathAnchor(pos);
        Restart(pos, onCompletePath);
    }

    /// <summary>Starts at the beginning of a lane.</summary>
    public MonsterPathData(int lineIndex, Action? onCompletePath)
        : this(new MonsterPathAnchor(lineIndex, 0, 0), onCompletePath)
    {
    }

    /// <summary>Starts on whichever lane passes nearest.</summary>
    public MonsterPathData(Vector3 curPos, Action? onCompletePath)
        : this(NearestOfAll(curPos), curPos, onCompletePath)
    {
    }

    /// <summary>Starts where the given lane passes nearest.</summary>
    public MonsterPathData(int lineIndex, Vector3 curPos, Action? onCompletePath)
        : this(LineManager.Current.NearestAnchor(curPos, lineIndex), curPos, onCompletePath)
    {
    }

    private MonsterPathData(MonsterPathAnchor foot, Vector3 curPos, Action? onCompletePath)
        : this(foot, onCompletePath)
    {
        offset = curPos - foot.pos;
    }

    /// <summary>Starts again at an anchor, which is left as it is, as a new one made there would.</summary>
    public void Restart(MonsterPathAnchor pos, Action? onCompletePath)
    {
        OnCompletePath = onCompletePath;
        firstAnchor.CopyFrom(pos);
        secondAnchor.CopyFrom(pos);
        firstAnchor.Move(-HalfSpan);
        secondAnchor.Move(HalfSpan);
        (offset, offsetProportion) = (Vector3.Zero, 0);
    }

    public int curLineIndex => firstAnchor.curLineIndex;

    private static MonsterPathAnchor NearestOfAll(Vector3 curPos)
    {
        LineManager.Current.FindNearestLine(curPos, out _, out _, out var anchor);
        return anchor;
    }

    /// <summary>The rear anchor.</summary>
    public MonsterPathAnchor firstAnchor { get; }

    /// <summary>The front anchor.</summary>
    public MonsterPathAnchor secondAnchor { get; }

    /// <summary>How far beside the lane the unit stood when it joined it.</summary>
    public Vector3 offset { get; set; }

    /// <summary>How much of that offset the unit keeps.</summary>
    public float offsetProportion { get; set; }

    /// <summary>Runs once, when the rear anchor reaches the end of the lane.</summary>
    public Action? OnCompletePath { get; set; }

    public Vector3 GetCurPos() => (firstAnchor.pos + secondAnchor.pos) / 2 + offset * offsetProportion;
}
