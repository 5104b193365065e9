namespace Lanternhold.Gameplay;

/// <summary>The Starcaller's falling star. Each ground enemy that it touches on the way down is hit, and it bursts where it lands.</summary>
public sealed class Hero3Skill0Meteor : Component
{
    public const string PoolName = "Hero3Skill0Meteor";

    private const float FallSeconds = 0.18f;
    private const float ExplosionSeconds = 2;

    private int physicsDamage;
    private int magicDamage;
    private Vector2 skillCastPosition;

    /// <summary>The spinning stone.</summary>
    public required RotationOverPivot meteorObject { get; init; }

    /// <summary>Its reach is the blast's radius.</summary>
    public required CircleCollider trigger { get; init; }

    /// <summary>The last hit dealt.</summary>
    public CommonAttackDamage commonAttackDamageSender { get; private set; } = new();

    /// <summary>Kept from the cast; the fall always takes the same time.</summary>
    public float lifeTime { get; private set; }

    public float moveSpeed { get; private set; }

    /// <param name="distance">The height of the fall, which ends on <paramref name="skillCastPosition"/>.</param>
    public void Init(
        int physicsDamage,
        int magicDamage,
        float aoeRange,
        float lifeTime,
        float moveSpeed,
        Vector2 heroPosition,
        Vector2 skillCastPosition,
        float distance)
    {
        (this.physicsDamage, this.magicDamage, this.skillCastPosition) = (physicsDamage, magicDamage, skillCastPosition);
        (this.lifeTime, this.moveSpeed) = (lifeTime, moveSpeed);
        trigger.Radius = aoeRange;

        // It spins away from the caster.
        meteorObject.RotateDirection = skillCastPosition.X - heroPosition.X > 0 ? 1 : -1;
        Node.TweenMoveY(Node.Position.Y - distance, FallSeconds).WithEase(Ease.Linear).OnComplete(Land);
    }

    protected override void OnCreated() => trigger.Entered += OnTriggerEnter;

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == GeneralVariable.ENEMY_TAG
            && other.Node.Get<EnemyModel>() is { IsAir: false, IsAlive: true, IsUnderground: false } enemy)
        {
            commonAttackDamageSender = new CommonAttackDamage(physicsDamage, magicDamage, 0);
            enemy.ProcessDamage(DamageType.Range, commonAttackDamageSender);
            Log.Info("Deal damage!");
        }
    }

    private void Land()
    {
        SpawnFX.Instance.GetEffect(SpawnFX.METEOR_EXPLOSION2).Init(ExplosionSeconds, skillCastPosition);
        CameraController.Instance.ShakeNormal();
        SpawnBullet.Instance.Push(Node);
    }
}
