namespace Lanternhold.Gameplay;

/// <summary>The ground that the Bulwark breaks: it stops every enemy around it, and lies there as long as the stun lasts.</summary>
public sealed class Hero4Skill0Breakdown : CustomMonoBehaviour
{
    public const string PoolName = nameof(Hero4Skill0Breakdown);

    public required DamageToAOERange damageToAOERange { get; init; }

    public CommonAttackDamage commonAttackDamageSender { get; private set; } = new();

    public EffectAttack effectAttackSender { get; private set; }

    /// <param name="buffKey">A slow of 100 percent, shown as a stun.</param>
    public void Init(int physicsDamage, float aoeRange, string buffKey, float duration)
    {
        commonAttackDamageSender = new CommonAttackDamage(physicsDamage, 0, aoeRange);
        effectAttackSender = new EffectAttack(buffKey, debuffChance: 100, debuffEffectValue: 100, duration, DamageFXType.Stun);
        DamageWithAOE();
        CallAfter(duration, ReturnPool);
    }

    public void DamageWithAOE() => damageToAOERange.CastDamage(DamageType.Range, commonAttackDamageSender, effectAttackSender);

    public void ReturnPool()
    {
        CancelCalls();
        SpawnBullet.Instance.Push(Node);
    }
}
