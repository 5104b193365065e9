namespace Lanternhold.Gameplay;

/// <summary>A storm that travels back along the nearest road and takes with it the enemies that it meets, bosses apart.</summary>
public sealed class StormController : FieldObjectController
{
    // Each tick starts a push. Pushes that overlap share these, and the newer starts them afresh.
    private readonly List<EnemyModel> pushedbackEnemies = [];
    private readonly List<EnemyModel> nearby = [];
    private readonly HashSet<int> collidedFlag = [];
    private float distanceLeft;

    private float pushBackDistance;
    private int maxEnemyAffected;

    /// <summary>In world units a second.</summary>
    public required float stormSpeed { get; init; }

    public void Init(float radius, float activationTime, float pushBack, int mostEnemies)
    {
        pushBackDistance = pushBack;
        maxEnemyAffected = mostEnemies;
        Begin(radius, activationTime);
    }

    protected override void Tick() => StartRoutine(PushbackSequence());

    private static bool CanBeCaught(EnemyModel enemy) =>
        enemy.curState != EntityStateEnum.EnemySpecialState && !enemy.OriginalParameter.isBoss;

    private IEnumerator<Wait> PushbackSequence()
    {
        var anchor = LineManager.Current.NearestAnchor(Node.Position);
        pushedbackEnemies.Clear();
        collidedFlag.Clear();
        distanceLeft = pushBackDistance;
        while (distanceLeft > 0f)
        {
            float step = stormSpeed * Time.Delta;
            distanceLeft -= step;
            LineManager.MoveMonsterAnchor(anchor, -step);
            Node.Position = anchor.pos;
            FindCollidedEnemies(pushTime: distanceLeft / stormSpeed);
            CarryEnemies(step);
            yield return Wait.Frame;
        }

        ForceEndOfLifeTime();
    }

    // Its time, or another push, may have ended the storm already.
    private void ForceEndOfLifeTime()
    {
        if (isReady)
        {
            EndOfLifeTime();
        }
    }

    /// <summary>All who come into reach together are caught together, even past the limit.</summary>
    private void FindCollidedEnemies(float pushTime)
    {
        if (collidedFlag.Count >= maxEnemyAffected)
        {
            return;
        }

        GameData.Instance.EnemyGrid.NearOldestFirst(Node.Position.XY(), aoeRange, nearby);
        for (int i = nearby.Count - 1; i >= 0; i--)
        {
            var enemy = nearby[i];
            var isCaught = enemy.IsListed && GameData.SqrDistance(Node, enemy.Node) <= aoeRange * aoeRange && CanBeCaught(enemy);
            if (isCaught && collidedFlag.Add(enemy.InstanceId))
            {
                pushedbackEnemies.Add(enemy);
                enemy.EnterSpecialState(pushTime, EnemyAnimationController.animIdle);
            }
        }
    }

    private void CarryEnemies(float step)
    {
        for (int i = pushedbackEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = pushedbackEnemies[i];
            if (GameTools.IsValidEnemy(enemy) && enemy.monsterPathData is { } path)
            {
                LineManager.RequestMove(enemy, path, -step);
            }
            else
            {
                pushedbackEnemies.RemoveAt(i);
            }
        }
    }
}
