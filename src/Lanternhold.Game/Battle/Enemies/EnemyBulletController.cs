/*
 * Flies one pooled shot at a moving target. Init sets the target, damage and start point; each
 * fixed step then aims afresh at the target's present place, and the shot flies on, hits or ends
 * without harm. Every ending goes through ReturnPool, which clears the target, and a shot without
 * one does nothing until the next Init.
 */
namespace Lanternhold.Gameplay;

/// <summary>An enemy's projectile: it arcs after one of the player's units and hurts it on arrival.</summary>
public sealed class EnemyBulletController : Component
{
    // A target beyond this has gone back to its pool.
    private const float FieldHalfWidth = 6.5f;

    private CharacterModel? targetModel;
    private CommonAttackDamage commonAttackDamageSender = new();
    private Vector2 originPoint;
    /// <summary>
    /// The place on the straight line, without the arc; arrival is judged by this, not by the drawn
    /// position.
    /// </summary>
    private Vector2 myVirtualPosition;
    private float currentSpeed;
    private float counter;
    private int bulletDirection = 1;

    public float originSpeed { get; init; } = 3f;

    public float speedUpOverTime { get; init; } = 0.5f;

    public float hitDistance { get; init; } = 0.2f;

    /// <summary>The height of the arc as a share of the distance.</summary>
    public float ballisticOffset { get; init; } = 0.5f;

    public bool bulletRandomDirection { get; init; }

    /// <summary>Shown where a shot ends without a living target.</summary>
    public CastEffectOnDiedTarget? castEffectOnDieTarget { get; init; }

    public ExplosionInTarget? explosionInTarget { get; init; }

    public void Init(CharacterModel characterModel, int physicsDamage)
    {
        targetModel = characterModel;
        commonAttackDamageSender = new CommonAttackDamage(physicsDamage, 0, 0);
        originPoint = myVirtualPosition = Node.Position.XY();
        counter = 0;
        currentSpeed = originSpeed;
        if (bulletRandomDirection)
        {
            bulletDirection = Rng.Game.Range(0, 100) <= 50 ? -1 : 1;
        }
    }

    public void ReturnPool()
    {
        targetModel = null;
        SpawnBullet.Instance.Push(Node);
    }

    protected override void OnFixedStep()
    {
        if (targetModel == null)
        {
            return;
        }

        counter += Time.Delta;
        currentSpeed += Time.Delta * speedUpOverTime;
        var aimPoint = targetModel.Node.Position.XY();
        if (MathF.Abs(aimPoint.X) >= FieldHalfWidth)
        {
            castEffectOnDieTarget?.CastEffect(Node);
            ReturnPool();
            return;
        }

        var distanceLeft = Vector2.Distance(aimPoint, myVirtualPosition);
        if (distanceLeft > hitDistance)
        {
            Fly(aimPoint, distanceLeft);
            return;
        }

        // A target that died in flight is still followed to its place, but takes no damage.
        if (targetModel.IsAlive)
        {
            explosionInTarget?.CastExplosion(targetModel.Node);
            targetModel.ProcessDamage(DamageType.Range, commonAttackDamageSender);
        }
        else
        {
            castEffectOnDieTarget?.CastEffect(Node);
        }

        ReturnPool();
    }

    private void Fly(Vector2 aimPoint, float distanceLeft)
    {
        // A positive hitDistance keeps the divisor above zero when the shot starts on top of its
        // target.
        var distance = MathF.Max(Vector2.Distance(aimPoint, originPoint), hitDistance);
        // Progress is flight time times present speed over the distance: with the default speeds,
        // 2 s covers 2 * 4 = 8 units. It is worked out from the origin each step, so a moving
        // target shifts the whole line.
        myVirtualPosition = Vector2.Lerp(originPoint, aimPoint, Maths.Clamp01(counter * currentSpeed / distance));
        // Half a sine wave over the flight: 4 units in all with 2 left gives 1 * 4 * 0.5 = 2 up,
        // or 2 down when the direction is -1.
        var lift = MathF.Sin((distance - distanceLeft * bulletDirection) / distance * MathF.PI) * distance * MathF.Max(ballisticOffset, 0);
        var shown = new Vector3(myVirtualPosition.X, myVirtualPosition.Y + lift, 0);
        // The angle needs the previous position, so it is taken before Node moves.
        Node.Rotation = (shown - Node.Position).Angle();
        Node.Position = shown;
    }
}
