/*
 * Listens to an attack part and, for each bullet fired, returns the bullet to its pool and starts
 * a beam instead. Init sets the direction, end point and distance left; OnUpdate then moves the
 * end outward each frame and damages enemies near it. The end point does the burning, not the
 * whole line. A new shot during a sweep restarts it, since both use the same fields.
 */
namespace Lanternhold.Gameplay;

/// <summary>Replaces each bullet of an attack part with a beam that sweeps outward and burns every enemy it crosses once.</summary>
public sealed class TowerAttackAnimLineController : TowerController
{
    private const float StartDistance = 0.4f;

    /// <summary>
    /// Instance ids of the enemies already burned by the current sweep.
    /// </summary>
    private readonly HashSet<int> enemyFlag = [];
    private readonly List<EnemyModel> nearby = [];
    private readonly CommonAttackDamage hit = new();
    private Vector3 moveDir;
    private Vector3 endPos;
    /// <summary>
    /// Doubles as the running flag: a sweep goes on only while this is above zero.
    /// </summary>
    private float moveDisLeft;

    public required TowerAttackSingleTargetCommonController towerAttackSingleTargetCommonController { get; init; }
    public required LazeController lazeController { get; init; }

    /// <summary>World units a second.</summary>
    public required float lineShotSpeed { get; init; }

    public required float lineShotMaxRange { get; init; }
    public float bulletRadius { get; init; } = 0.45f;

    public override void Initialize() => towerAttackSingleTargetCommonController.OnFireBullet += Init;

    public override void OnAppear() => Reset();

    public override void OnReturnPool() => Reset();

    public void Show() => lazeController.Node.SetActive(true);

    public void Hide() => lazeController.Node.SetActive(false);

    public void OnLineShotComplete() => Hide();

    /// <summary>
    /// Ends any sweep along with the picture, so a tower coming from or going to the pool carries
    /// no beam over.
    /// </summary>
    public void Reset()
    {
        moveDisLeft = 0;
        Hide();
    }

    protected override void OnUpdate()
    {
        if (moveDisLeft <= 0)
        {
            return;
        }

        var step = lineShotSpeed * Time.Delta;
        // The last step is not shortened. With range 3 and steps of 1.2 this goes 1.8, 0.6, -0.6,
        // so the end stops 4.0 from the tower: 0.4 at the start plus 3.6.
        moveDisLeft -= step;
        endPos += step * moveDir;
        lazeController.Resize(endPos);
        BurnEnemiesAtEnd();
        if (moveDisLeft <= 0)
        {
            lazeController.StopImmediate();
        }
    }

    private void Init(BulletModel bullet, EnemyModel target)
    {
        // The aim comes from the tower's finder, not from the event's target; without a first
        // target the bullet is left alone.
        if (TowerModel.towerFindEnemyController is not { FirstTarget: { } firstTarget } finder)
        {
            return;
        }

        // A bomber in range goes before the finder's own choice, and the newest bomber before
        // older ones.
        var aimed = NewestBomberWithin(finder.AttackRangeMax) ?? firstTarget;
        var root = TowerModel.Node.Position;
        bullet.ReturnPool();
        moveDir = (aimed.Node.Position - root).Normalized();
        moveDisLeft = lineShotMaxRange;
        endPos = root + StartDistance * moveDir;
        // Lets the new sweep burn enemies that the last one already hit.
        enemyFlag.Clear();
        Show();
        lazeController.Init();
    }

    private EnemyModel? NewestBomberWithin(float range)
    {
        EnemyModel? newest = null;
        foreach (var enemy in GameData.Instance.EnemyGrid.Near(TowerModel.Node.Position.XY(), range))
        {
            // Compares squares, which spares a root: range 3 accepts a squared distance up to 9.
            var isBomber = enemy.Id == EnemyId.FenBomber && GameData.SqrDistance(TowerModel.Node, enemy.Node) <= range * range;
            if (isBomber && EnemyGrid.IsNewer(enemy, newest))
            {
                newest = enemy;
            }
        }

        return newest;
    }

    private void BurnEnemiesAtEnd()
    {
        GameData.Instance.EnemyGrid.NearOldestFirst(endPos.XY(), bulletRadius, nearby);
        // Walks from the newest enemy to the oldest, over a list of its own rather than the grid,
        // which a hit may change.
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            var enemy = nearby[i];
            // IsListed is read just before each hit, as an earlier hit in this pass may have taken
            // the enemy off the field. At radius 0.45 the limit is 0.2025, so an enemy 0.4 away
            // (0.16) burns.
            var isReached = enemy.IsListed && GameData.SqrDistance(endPos, enemy.Node.Position) < bulletRadius * bulletRadius;
            if (isReached && enemyFlag.Add(enemy.InstanceId))
            {
                enemy.ProcessDamage(DamageType.Range, NewDamage());
            }
        }
    }

    /// <summary>Each enemy struck works on its own copy, so the line refills one record for each hit.</summary>
    private CommonAttackDamage NewDamage()
    {
        // Wipes what the previous hit left, since the same record is used again.
        hit.Clear();
        hit.damageSource = CharacterType.Tower;
        hit.sourceId = TowerModel.SourceId;
        // Rolled for each enemy, so one sweep can deal different damage to each.
        hit.magicDamage = Rng.Game.Range(TowerModel.OriginalParameter.damage_Magic_min, TowerModel.OriginalParameter.damage_Magic_max);
        hit.criticalStrikeChance = TowerModel.finalCriticalStrikeChange;
        return hit;
    }
}
