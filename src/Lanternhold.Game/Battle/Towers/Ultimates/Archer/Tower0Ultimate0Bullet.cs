/*
 * Flies a pooled arrow in a straight line to a fixed point and wounds the enemies whose colliders
 * it enters on the way. Init stores the damage and the point and starts the tween, OnTriggerEnter
 * deals the hits while it runs, and Land leaves an effect in the ground and gives the node back to
 * SpawnBullet.
 */
namespace Lanternhold.Gameplay;

/// <summary>One arrow of the storm: it falls straight to its point and wounds every enemy that it touches.</summary>
public sealed class Tower0Ultimate0Bullet : CustomMonoBehaviour
{
    private const float LeastTilt = -14f;
    private const float MostTilt = -21.5f;

    private int damage;
    private Vector2 target;

    public required Collider trigger { get; init; }

    /// <summary>The effect of a hit.</summary>
    public required string explosionFXName { get; init; }

    public required float explosionFXDuration { get; init; }

    /// <summary>The effect left in the ground.</summary>
    public required string effectName { get; init; }

    public required float effectDuration { get; init; }

    public void Init(int damage, float lifeTime, Vector2 point)
    {
        (this.damage, target) = (damage, point);
        // The angle is taken from the current position, so the caller must place the arrow at its
        // start before calling Init.
        Node.Rotation = (point - Node.Position.XY()).Angle();
        Node.KillTweens();
        Node.TweenMove(point.ToVector3(), lifeTime).WithEase(Ease.Linear).OnComplete(Land);
    }

    protected override void OnCreated() => trigger.Entered += OnTriggerEnter;

    private void Land()
    {
        var stuck = SpawnFX.Instance.GetEffect(effectName);
        if (stuck.Node.Get<RandomRotationOnAppear>() is { } tilt)
        {
            (tilt.minDegree, tilt.maxDegree) = (LeastTilt, MostTilt);
        }

        stuck.Init(effectDuration, target);
        SpawnBullet.Instance.Push(Node);
    }

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<EnemyModel>() is { IsUnderground: false } enemy && GameTools.IsValidEnemy(enemy))
        {
            enemy.ProcessDamage(DamageType.Range, new CommonAttackDamage(damage, 0, 0));
            // The effect shows at the landing point, not where the enemy was touched.
            SpawnFX.Instance.GetExplosion(explosionFXName).Init(explosionFXDuration, target);
        }
    }
}
