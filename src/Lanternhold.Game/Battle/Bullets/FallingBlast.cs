namespace Lanternhold.Gameplay;

/// <summary>Falls straight down onto its point, over a shadow that grows as it comes, and blasts the enemies there.</summary>
public abstract class FallingBlast : Component
{
    private CommonAttackDamage commonAttackDamageSender = new();

    public required DamageToAOERange damageToAOERange { get; init; }

    public required EffectCaster effectCaster { get; init; }

    /// <summary>The effect of the landing.</summary>
    protected abstract string ExplosionName { get; }

    protected abstract float ExplosionSeconds { get; }

    /// <param name="lifeTime">Seconds of the fall.</param>
    /// <param name="distance">The height of the fall.</param>
    public void Init(int damage, float aoeRange, float lifeTime, float distance)
    {
        commonAttackDamageSender = new CommonAttackDamage(damage, magicDamage: 0, aoeRange);
        var landing = Node.Position.XY() - new Vector2(0f, distance);
        Node.TweenMoveY(landing.Y, lifeTime).WithEase(Ease.Linear).OnComplete(OnMoveComplete);

        var shadow = SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_SHADOW);
        shadow.Init(lifeTime, landing);
        shadow.DoFadeIn(lifeTime, targetValue: 1f);
        shadow.SetBiggerOverTime(lifeTime);
    }

    public void OnMoveComplete()
    {
        CameraController.Instance.ShakeNormal();
        DamageWithAOE();
    }

    public void DamageWithAOE()
    {
        ExplosionNoTarget();
        damageToAOERange.CastDamage(DamageType.Range, commonAttackDamageSender);
        SpawnBullet.Instance.Push(Node);
    }

    public void ExplosionNoTarget() => effectCaster.CastEffect(ExplosionName, ExplosionSeconds, Node.Position.XY());
}
