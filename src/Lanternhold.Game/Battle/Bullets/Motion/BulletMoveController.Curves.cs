namespace Lanternhold.Gameplay;

// The flights that are not straight.
public sealed partial class BulletMoveController
{
    private const float ParabolaSeconds = 1f;
    private const float LowestLift = 0.7f;
    private const float LowestRandomLift = 0.25f;
    private const float HomingFramesPerSecond = 60f;

    // A target beyond this has gone back to its pool.
    private const float FieldHalfWidth = 8.5f;

    private Vector3 midPoint;
    private float currentTimeSpeed;
    private Vector2 currentVelocity;

    /// <summary>The parabola's vertical acceleration, negative downward.</summary>
    public float gravity { get; init; } = -Body.Gravity;

    /// <summary>The trajectory's speed at the start, in world units a second.</summary>
    public float originSpeed { get; init; } = 3f;

    public float speedUpOverTime { get; init; } = 0.5f;

    /// <summary>The trajectory bends up or down at random.</summary>
    public bool bulletRandomDirection { get; init; }

    /// <summary>A missile's speed, in world units for each sixtieth of a second.</summary>
    public float maxSpeed { get; init; } = 0.1f;

    /// <summary>How sharply a missile steers.</summary>
    public float kProportionalConst { get; init; } = 0.45f;

    public float hitDistance { get; init; } = 0.2f;

    /// <summary>The child that points along a missile's heading.</summary>
    public Node? missileSprite { get; init; }

    private void FlyParabola()
    {
        elapsed += Time.Delta;
        var t = MathF.Min(elapsed, ParabolaSeconds);
        var lift = gravity / 2 * t * (t - ParabolaSeconds);
        Node.Position = Vector3.Lerp(originPoint, endPoint, t / ParabolaSeconds) + new Vector3(0, lift, 0);
        if (elapsed > ParabolaSeconds)
        {
            castEffectOnDiedTarget?.CastEffect(Node);
            bulletModel.OnMoveToPosition();
        }
    }

    private void LaunchTrajectory(EnemyModel target)
    {
        var aim = AimAt(target);
        var side = bulletRandomDirection && Rng.Game.Range(0, 100) <= 50 ? -1 : 1;
        var lift = Rng.Game.Range(bulletRandomDirection ? LowestRandomLift : LowestLift, 1f);
        currentTimeSpeed = 1;
        duration = Vector3.Distance(aim, originPoint) / originSpeed;
        midPoint = new Vector3((originPoint.X + aim.X) / 2, MathF.Max(originPoint.Y, aim.Y) + lift * side, 0);
    }

    private void FlyTrajectory()
    {
        var target = bulletModel.target!;
        var aim = AimAt(target);
        if (MathF.Abs(aim.X) >= FieldHalfWidth)
        {
            EndWithoutHit();
            return;
        }

        currentTimeSpeed += Time.Delta * speedUpOverTime;
        elapsed += Time.Delta * currentTimeSpeed;
        if (elapsed < duration)
        {
            var t = elapsed / duration;
            Node.Position = Vector3.Lerp(Vector3.Lerp(originPoint, midPoint, t), Vector3.Lerp(midPoint, aim, t), t);
        }
        else if (target.IsAlive)
        {
            Node.Position = aim;
            bulletModel.AttackEnemy(target);
            bulletModel.ReturnPool();
        }
        else
        {
            Node.Position = target.Node.Position;
            EndWithoutHit();
        }
    }

    private void EndWithoutHit()
    {
        castEffectOnDiedTarget?.CastEffect(Node);
        bulletModel.ReturnPool();
    }

    private void FlyHoming()
    {
        var aim = bulletModel.targetPosition;
        var from = Node.Position.XY();
        var desiredVelocity = (aim - from).Normalized() * maxSpeed;
        currentVelocity += (desiredVelocity - currentVelocity) * kProportionalConst * Time.Delta;
        var to = from + currentVelocity * (Time.Delta * HomingFramesPerSecond);
        missileSprite?.Rotation = currentVelocity.Angle();

        // The whole step is tested, so that a long frame cannot carry the missile past its point.
        var closest = Maths.NearestOnSegment(aim, from, to);
        var hasArrived = Vector2.DistanceSquared(closest, aim) < hitDistance * hitDistance;
        Node.Position = (hasArrived ? closest : to).ToVector3();
        if (hasArrived)
        {
            bulletModel.OnMoveToPosition();
        }
    }
}
