namespace Lanternhold.Gameplay;

/// <summary>A beam of the sun that strikes every enemy round its point at once, and fades.</summary>
public sealed class Hero3Skill3SunStrike : Component
{
    public const string PoolName = "Hero3Skill3SunStrike";

    public required DamageToAOERange damageToAOERange { get; init; }

    public CommonAttackDamage commonAttackDamageSender { get; private set; } = new();

    /// <param name="lifeTime">How long the beam stays.</param>
    /// <param name="distance">The height that it comes from.</param>
    public void Init(int physicsDamage, int magicDamage, float aoeRange, float lifeTime, float distance)
    {
        // It is aimed at flyers first, so it must reach them.
        commonAttackDamageSender = new CommonAttackDamage(physicsDamage, magicDamage, isTargetAir: true, aoeRange);
        damageToAOERange.CastDamage(DamageType.Range, commonAttackDamageSender);
        CallAfter(lifeTime, ReturnPool);
    }

    private void ReturnPool() => SpawnBullet.Instance.Push(Node);
}
