namespace Lanternhold.Gameplay;

/// <summary>A meteor that falls straight down and hurts those on the ground where it lands.</summary>
public sealed class MeteorController : Component
{
    public const string PoolName = "Meteor";

    private const float ExplosionSeconds = 3f;

    private CommonAttackDamage commonAttackDamageSender = new();

    public required DamageToAOERange damageToAOERange { get; init; }

    public required EffectCaster effectCaster { get; init; }

    public void Init(int damage, float aoeRange, float fallTime, float distance)
    {
        commonAttackDamageSender = new CommonAttackDamage(damage, magicDamage: 0, aoeRange);
        var landing = Node.Position.XY() - new Vector2(0f, distance);
        Node.TweenMoveY(landing.Y, fallTime).WithEase(Ease.Linear).OnComplete(OnMoveComplete);

        var shadow = SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_SHADOW);
        shadow.Init(fallTime, landing);
        shadow.DoFadeIn(fallTime, targetValue: 1f);
        shadow.SetBiggerOverTime(fallTime);
    }

    private void OnMoveComplete()
    {
        CameraController.Instance.ShakeNormal();
        effectCaster.CastEffect(SpawnFX.METEOR_EXPLOSION, ExplosionSeconds, Node.Position.XY());
        damageToAOERange.CastDamage(DamageType.Range, commonAttackDamageSender);
        SpawnBullet.Instance.Push(Node);
    }
}
