using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>The way from one gate to its exit, as evenly spaced points at which enemies are in the open.</summary>
internal sealed class Road
{
    public const float Step = 0.25f;

    private const float MouthRadius = 0.5f;
    private static readonly Rect Field = new(-6.4f, -3.6f, 12.8f, 7.2f);

    public Road(int gate)
    {
        IsFlight = !LineManager.Current.listGates[gate].gateForRunningEnemies;
        var entrances = Find.AllTagged(GeneralVariable.TUNNEL_IN_NAME);
        var exits = Find.AllTagged(GeneralVariable.TUNNEL_OUT_NAME);
        bool isInTunnel = false;
        for (var anchor = new MonsterPathAnchor(LineManager.GetLineIndex(gate, 0), 0, 0); !anchor.HasReachedEnd; anchor.Move(Step))
        {
            var point = anchor.pos.XY();
            isInTunnel = !IsFlight && (isInTunnel ? !IsAtOneOf(exits, point) : IsAtOneOf(entrances, point));
            if (!isInTunnel && Field.Contains(point))
            {
                Points.Add(point);
            }
        }
    }

    public bool IsFlight { get; }

    public List<Vector2> Points { get; } = [];

    /// <summary>How far an enemy has come.</summary>
    /// <summary>Whether a point is on the screen, where the player can see and click it.</summary>
    public static bool IsInView(Vector2 point) => Field.Contains(point);

    public static float Behind(EnemyModel enemy) => enemy.monsterPathData?.firstAnchor is { } anchor
        ? anchor.lineData.segmentLengths.Take(anchor.pathSegmentId).Sum() + anchor.lenProgress
        : 0;

    /// <summary>How far an enemy has still to go.</summary>
    public static float AheadOf(EnemyModel enemy) => (enemy.monsterPathData?.firstAnchor.lineData.Length ?? float.MaxValue) - Behind(enemy);

    public static Vector2 PointAhead(EnemyModel enemy, float distance)
    {
        if (enemy.monsterPathData is not { } path)
        {
            return enemy.Node.Position.XY();
        }

        var ahead = new MonsterPathAnchor(path.secondAnchor);
        ahead.Move(distance - Vector3.Distance(path.secondAnchor.pos, enemy.Node.Position));
        return ahead.pos.XY();
    }

    private static bool IsAtOneOf(List<Node> mouths, Vector2 point) =>
        mouths.Exists(mouth => Vector2.Distance(mouth.Position.XY(), point) < MouthRadius);
}
