namespace Lanternhold.Gameplay;

/// <summary>Every lane of the map, and the moving of enemies along them.</summary>
public sealed class LineManager : Component
{
    private const int LinesPerGate = 100;

    private static readonly AppSlot<LineManager> Live = new();

    private readonly OrderedDictionary<int, LineData> linesData = [];

    public static LineManager Current => Live.Value;

    /// <summary>By gate number.</summary>
    public IReadOnlyList<MapGateController> listGates { get; private set; } = [];

    public int gateCount => listGates.Count;

    /// <summary>The previews of the roads that the first wave takes.</summary>
    public List<ShadowRoad> shadowRoads { get; } = [];

    /// <summary>The numbers of the gates that are not flyers' lines.</summary>
    public List<int> RoadGates => [.. Enumerable.Range(0, gateCount).Where(gate => listGates[gate].gateForRunningEnemies)];

    public static int GetLineIndex(int gate, int line) => gate * LinesPerGate + line;

    public static void MoveMonsterAnchor(MonsterPathAnchor anchor, float moveDistance) => anchor.Move(moveDistance);

    /// <summary>Walks an enemy along its lane, or pushes it back for a negative distance.</summary>
    public static void RequestMove(
        EnemyModel enemy, MonsterPathData monsterPathData, float moveDistance, bool shorteningOffset = false, float dt = 0)
    {
        monsterPathData.firstAnchor.Move(moveDistance);
        monsterPathData.secondAnchor.Move(moveDistance);
        if (shorteningOffset)
        {
            monsterPathData.offsetProportion = Maths.MoveTowards(monsterPathData.offsetProportion, 0, dt);
        }

        enemy.Node.Position = monsterPathData.GetCurPos();
        if (monsterPathData.OnCompletePath is { } complete && monsterPathData.firstAnchor.HasReachedEnd)
        {
            monsterPathData.OnCompletePath = null;
            complete();
        }
    }

    public LineData GetLine(int gate, int line) => GetLine(GetLineIndex(gate, line));

    public LineData GetLine(int lineIndex) => linesData.TryGetValue(lineIndex, out var line)
        ? line
        : throw new IndexOutOfRangeException($"The map has no lane {lineIndex % LinesPerGate} at gate {lineIndex / LinesPerGate}.");

    public void FindNearestLine(Vector3 targetPos, out int lineIndex, out Vector3 offset, out MonsterPathAnchor anchorOnSegment)
    {
        anchorOnSegment = NearestAnchor(targetPos);
        lineIndex = anchorOnSegment.curLineIndex;
        offset = targetPos - anchorOnSegment.pos;
    }

    /// <summary>The nearest point of any lane, or of one lane only. Of equals, the earlier lane and its later segment win.</summary>
    /// <remarks>A segment's ends count too: a point off the outside of a bend has its foot on neither segment.</remarks>
    public MonsterPathAnchor NearestAnchor(Vector3 targetPos, int? onlyLineIndex = null)
    {
        var (best, bestLine, bestSegment) = (float.PositiveInfinity, onlyLineIndex ?? 0, 0);
        foreach (var (index, candidate) in linesData)
        {
            for (var i = candidate.LastSegment; i >= 0 && index == (onlyLineIndex ?? index); i--)
            {
                var squared = GameTools.SquareDistancePointSegment(targetPos, candidate.Path[i], candidate.Path[i + 1]);
                if (squared < best)
                {
                    (best, bestLine, bestSegment) = (squared, index, i);
                }
            }
        }

        var line = GetLine(bestLine);
        var foot = Maths.NearestOnSegment(targetPos.XY(), line.Path[bestSegment].XY(), line.Path[bestSegment + 1].XY());
        return new MonsterPathAnchor(foot.ToVector3(), bestSegment, line, bestLine);
    }

    protected override void OnCreated()
    {
        Live.Value = this;
        AddMemberGates();
    }

    private void AddMemberGates()
    {
        listGates = Node.GetAllInChildren<MapGateController>();
        foreach (var (gate, controller) in listGates.Index())
        {
            foreach (var (line, lane) in controller.gates.Index())
            {
                linesData.Add(GetLineIndex(gate, line), new LineData(lane.Position, lane.Require<RoadLine>().WayPoints));
            }
        }
    }
}
