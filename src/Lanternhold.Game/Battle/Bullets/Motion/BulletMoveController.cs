namespace Lanternhold.Gameplay;

/// <summary>Flies a bullet after each launch and decides when it hits.</summary>
public sealed partial class BulletMoveController : Component
{
    private BulletModel bulletModel = null!;
    private CastEffectOnDiedTarget? castEffectOnDiedTarget;
    private bool isFlying;
    private Vector3 originPoint;
    private Vector3 endPoint;
    private float elapsed;
    private float duration;

    public enum MoveType
    {
        /// <summary>A lob at where the target is expected, which bursts there after a second.</summary>
        ParabolShot,

        /// <summary>A curve that follows the target.</summary>
        TrajectoryShot,

        /// <summary>Straight to where the target stood. It hits by contact only.</summary>
        DirectShot,

        /// <summary>From the target on, away from the tower. It hits by contact only.</summary>
        LineShot,

        /// <summary>Steers toward a point and bursts there.</summary>
        HomingMissileShot,
    }

    public required MoveType moveType { get; init; }

    /// <summary>World units a second, as is <see cref="lineShotSpeed"/>.</summary>
    public float directShotSpeed { get; init; } = 6f;

    public float lineShotSpeed { get; init; } = 6f;
    public float lineShotMaxRange { get; init; } = 3f;

    protected override void OnCreated()
    {
        bulletModel = Node.Require<BulletModel>();
        castEffectOnDiedTarget = Node.Get<CastEffectOnDiedTarget>();
        bulletModel.OnInitialized += Launch;
        Node.Get<Collider>()?.Entered += OnTriggerEnter;
    }

    protected override void OnDisabled() => isFlying = false;

    protected override void OnUpdate()
    {
        if (!isFlying)
        {
            return;
        }

        switch (moveType)
        {
            case MoveType.ParabolShot:
                FlyParabola();
                break;
            case MoveType.TrajectoryShot:
                FlyTrajectory();
                break;
            case MoveType.HomingMissileShot:
                FlyHoming();
                break;
            default:
                FlyStraight();
                break;
        }
    }

    private void Launch()
    {
        originPoint = Node.Position with { Z = 0 };
        elapsed = 0;
        isFlying = true;
        switch (moveType, bulletModel.target)
        {
            case (MoveType.HomingMissileShot, _):
                break;
            case (_, null):
                bulletModel.ReturnPool();
                break;
            case (MoveType.ParabolShot, { } target):
                endPoint = target.preMovePos with { Z = 0 };
                break;
            case (MoveType.TrajectoryShot, { } target):
                LaunchTrajectory(target);
                break;
            case (MoveType.DirectShot, { } target):
                LaunchDirect(target);
                break;
            case (MoveType.LineShot, { } target):
                LaunchLine(target);
                break;
        }
    }

    /// <summary>A splash is measured on the ground; any other shot flies at the body.</summary>
    private Vector3 AimAt(EnemyModel enemy) =>
        bulletModel.commonAttackDamage.aoeRange > 0 ? enemy.Node.Position : enemy.EffectController.centerPosition.Position;

    private void LaunchDirect(EnemyModel target)
    {
        var maxRange = bulletModel.commonAttackDamage.maxRange;
        endPoint = maxRange > 0 ? Maths.MoveTowards(originPoint, AimAt(target), maxRange) : AimAt(target);
        duration = Vector3.Distance(originPoint, endPoint) / directShotSpeed;
    }

    private void LaunchLine(EnemyModel target)
    {
        var root = bulletModel.towerModel?.Node.Position ?? originPoint;
        Node.Position = originPoint = target.Node.Position;
        endPoint = BulletCalculator.GetEndPositionLineShot(root, originPoint, lineShotMaxRange);
        duration = Vector3.Distance(root, endPoint) / lineShotSpeed;
    }

    private void FlyStraight()
    {
        // The bullet lingers at the end until a fixed step has seen it there.
        if (elapsed > duration + Time.FixedDelta)
        {
            bulletModel.ReturnPool();
            return;
        }

        elapsed += Time.Delta;
        Node.Position = elapsed < duration ? Vector3.Lerp(originPoint, endPoint, elapsed / duration) : endPoint;
    }

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<EnemyModel>() is { IsUnderground: false } enemy && GameTools.IsValidEnemy(enemy))
        {
            bulletModel.AttackEnemy(enemy);
        }
    }
}
