/*
 * Sends a dragon backwards along the path of the nearest movable enemy and pushes those it touches
 * back with it. Cast picks the path and starts Drive, which each frame moves an anchor, places the
 * dragon on it, lets Catch collect enemies and has PushBack move them by the same step. Each Drive
 * has its own caught list, while dragonsOut is shared so that OnReturnPool can recall every dragon
 * still out.
 */
namespace Lanternhold.Gameplay;

/// <summary>Spirit Dragon: a dragon rises in front of the nearest enemy and drives those it meets back along their road.</summary>
public sealed class Tower3Ultimate1Skill0() : TimedTowerUltimate(TowerId.Mage, ultimateBranch: 1, skillID: 0)
{
    private const float Pause = 0.1f;
    private const float PuffTime = 0.8f;

    // A second purchase can send a dragon while the first is still out.
    private readonly List<Node> dragonsOut = [];
    /// <summary>
    /// Scratch list that Catch refills each frame; the local of the same name in Cast is a
    /// different list.
    /// </summary>
    private readonly List<EnemyModel> nearby = [];
    private int maxEnemyAffected;
    private float distance;
    private CommonAttackDamage commonAttackDamage = new();

    /// <summary>Drawn facing right.</summary>
    public required Template Dragon { get; init; }

    /// <summary>The effect in which the dragon comes and goes.</summary>
    public required string spawnEffectName { get; init; }

    /// <summary>World units a second.</summary>
    public float dragonSpd { get; init; } = 0.4f;

    public float dragonRadius { get; init; } = 0.65f;

    protected override bool WaitsForFirstWave => true;

    public override void OnReturnPool()
    {
        base.OnReturnPool();
        dragonsOut.ForEach(SpawnTower.Instance.Push);
        dragonsOut.Clear();
    }

    protected override void ReadParameter()
    {
        (maxEnemyAffected, cooldownTime, distance) = (Param(0), Param(1), Distance(2));
        commonAttackDamage = new CommonAttackDamage(0, 0, Distance(3));
    }

    protected override void OnUnlocked() => Cast();

    protected override void Cast()
    {
        var nearby = GameTools.GetListEnemiesInRange(Node, commonAttackDamage);
        // An empty circle leaves the cooldown alone. Once anyone is in range, cooldown and sound
        // follow even if nobody there can be moved.
        if (nearby.Count == 0)
        {
            return;
        }

        if (NearestMovable(nearby) is { monsterPathData: { } path })
        {
            StartRoutine(Drive(new MonsterPathAnchor(path.secondAnchor)));
        }

        StartCooldown();
        PlayCastSound();
    }

    private static bool CanBeMoved(EnemyModel enemy) =>
        !enemy.OriginalParameter.isBoss && enemy.curState != EntityStateEnum.EnemySpecialState;

    private static void PushBack(List<EnemyModel> caught, float step)
    {
        // Enemies that died or left since the last frame must go before the rest are moved.
        caught.RemoveAll(static enemy => !GameTools.IsValidEnemy(enemy));
        foreach (var enemy in caught)
        {
            LineManager.RequestMove(enemy, enemy.monsterPathData!, -step);
        }
    }

    /// <summary>
    /// MinBy keeps the first of equals, so after Reverse a tie goes to the enemy later in the list.
    /// It gives null when nobody can be moved.
    /// </summary>
    private EnemyModel? NearestMovable(List<EnemyModel> enemies) =>
        enemies.Where(CanBeMoved).Reverse().MinBy(enemy => GameData.SqrDistance(Node, enemy.Node));

    private IEnumerator<Wait> Drive(MonsterPathAnchor anchor)
    {
        Puff(anchor);
        yield return Wait.Seconds(Pause);

        var dragon = Pools.Take(Dragon, SpawnTower.Instance.Node, anchor.pos);
        dragonsOut.Add(dragon);
        List<EnemyModel> caught = [];
        HashSet<int> collidedFlag = [];
        // A distance of 1 at speed 0.4 takes about 2.5 seconds.
        for (var remaining = distance; remaining > 0;)
        {
            var step = dragonSpd * Time.Delta;
            remaining -= step;
            LineManager.MoveMonsterAnchor(anchor, -step);
            // Turns before moving, while the dragon's own position is still the previous one.
            dragon.FaceTowards(anchor.pos);
            dragon.Position = anchor.pos;
            // Counts everyone caught on this drive, so an enemy that dies does not free a place.
            if (collidedFlag.Count < maxEnemyAffected)
            {
                // What remains divided by speed is the time left: 0.2 at 0.4 gives 0.5 seconds, so
                // the hold ends about when the dragon stops.
                Catch(dragon, caught, collidedFlag, pushTime: remaining / dragonSpd);
            }

            PushBack(caught, step);
            yield return Wait.Frame;
        }

        Puff(anchor);
        yield return Wait.Seconds(Pause);
        // Taken off the list before the push, or a later OnReturnPool would push the node again.
        dragonsOut.Remove(dragon);
        SpawnTower.Instance.Push(dragon);
    }

    private void Catch(Node dragon, List<EnemyModel> caught, HashSet<int> collidedFlag, float pushTime)
    {
        GameData.Instance.EnemyGrid.NearOldestFirst(dragon.Position.XY(), dragonRadius, nearby);
        foreach (var enemy in nearby)
        {
            var isTouched = GameData.SqrDistance(dragon, enemy.Node) <= dragonRadius * dragonRadius;
            // Add comes last so that only enemies passing the other tests are recorded; it is
            // false for one already caught.
            if (isTouched && enemy.IsListed && enemy.monsterPathData != null && CanBeMoved(enemy) && collidedFlag.Add(enemy.InstanceId))
            {
                caught.Add(enemy);
                enemy.EnterSpecialState(pushTime, EnemyAnimationController.animIdle);
            }
        }
    }

    private void Puff(MonsterPathAnchor anchor) => SpawnFX.Instance.GetEffect(spawnEffectName).Init(PuffTime, anchor.pos.XY());
}
