/*
 * Flies from where it was placed to a fixed point, then deals area damage, shows an explosion and
 * returns to the bullet pool. The caller must set the node's position before Init, since the move
 * starts from there. While isReady holds, each update turns the spear towards its target, and the
 * end of the tween runs OnMoveComplete.
 */
namespace Lanternhold.Gameplay;

/// <summary>A spear of the Thornwarden's: it flies to its point and bursts there, hurting every enemy around it.</summary>
public sealed class Hero5Skill3LightningSpear : CustomMonoBehaviour
{
    public const string PoolName = nameof(Hero5Skill3LightningSpear);

    private const float ExplosionTime = 0.75f;

    public required DamageToAOERange damageToAOERange { get; init; }

    public required EffectCaster effectCaster { get; init; }

    public float duration { get; private set; }

    public Vector3 target { get; private set; }

    /// <summary>In flight.</summary>
    public bool isReady { get; private set; }

    public CommonAttackDamage commonAttackDamageSender { get; private set; } = new();

    public void Init(float skillRange, int damagePhysics, float duration, Vector3 targetPosition)
    {
        this.duration = duration;
        target = targetPosition with { Z = 0 };
        commonAttackDamageSender = new CommonAttackDamage(damagePhysics, 0, skillRange);
        Node.TweenMove(target, duration).OnComplete(OnMoveComplete);
        isReady = true;
        // Turned here as well, so that it does not show the rotation of an earlier flight until
        // the first update.
        PointAtTarget();
    }

    public void OnMoveComplete()
    {
        DamageWithAOE();
        effectCaster.CastEffect(SpawnFX.LIGHTNING_EXPLOSION_2, ExplosionTime, target.XY());
        // Comes last, because the node may be handed out again once it is in the pool.
        ReturnPool();
    }

    public void DamageWithAOE() => damageToAOERange.CastDamage(DamageType.Range, commonAttackDamageSender);

    public void ReturnPool()
    {
        isReady = false;
        SpawnBullet.Instance.Push(Node);
    }

    protected override void OnUpdate()
    {
        if (isReady)
        {
            PointAtTarget();
        }
    }

    private void PointAtTarget()
    {
        var heading = (target - Node.Position).XY();
        // On the target there is no direction left to take an angle from, so the last rotation
        // stays.
        if (heading != Vector2.Zero)
        {
            Node.Rotation = heading.Angle();
        }
    }
}
