/*
 * Deals area damage for a skill and then gives its node back to the pool. Each use begins with one
 * of the three Init methods, which store the hit through SetUp and schedule what follows. The
 * countdown and the trap both end in GoOff, which damages, shows the effect and returns the node;
 * immediate damage skips the effect and only waits to return.
 */
namespace Lanternhold.Gameplay;

/// <summary>A pooled object that a skill drops on the map to damage an area: at once, after a countdown, or when stepped on.</summary>
public sealed class HeroSkillAOECommon : CustomMonoBehaviour
{
    private CommonAttackDamage commonAttackDamageSender = new();
    private EffectAttack? effectAttackSender;
    private string effectName = "";
    private float effectDuration;

    /// <summary>Carries the seconds of a countdown that begins, for the template's display.</summary>
    public event Action<float>? CountdownStarted;

    public required DamageToAOERange damageToAOERange { get; init; }

    public void Init_DamageImmediately(CommonAttackDamage damage, EffectAttack effect, float effectLifeTime)
    {
        SetUp(damage, effect, "", 0);
        DamageWithAOE();
        CallAfter(effectLifeTime, ReturnPool);
    }

    public void Init_DamgeAfterTime(CommonAttackDamage damage, float countdownTime, string effectName, float effectDuration)
    {
        SetUp(damage, null, effectName, effectDuration);
        CountdownStarted?.Invoke(countdownTime);
        CallAfter(countdownTime, GoOff);
    }

    /// <summary>The template needs a collider that listens to enemies.</summary>
    public void Init_DamageOnTrap(CommonAttackDamage damage, EffectAttack effect, float duration, string effectName, float effectDuration)
    {
        SetUp(damage, effect, effectName, effectDuration);
        // A trap that nobody steps on goes back to the pool without damage or effect.
        CallAfter(duration, ReturnPool);
    }

    public void DamageWithAOE()
    {
        if (effectAttackSender is { } effect)
        {
            damageToAOERange.CastDamage(DamageType.Range, commonAttackDamageSender, effect);
        }
        else
        {
            damageToAOERange.CastDamage(DamageType.Range, commonAttackDamageSender);
        }

        // The effect is spent with the first cast; a further call before the next Init would deal
        // the damage alone.
        effectAttackSender = null;
    }

    public void CastEffect()
    {
        if (effectName.Length > 0)
        {
            SpawnFX.Instance.GetEffect(effectName).Init(effectDuration, Node.Position.XY());
        }
    }

    public void ReturnPool()
    {
        // A trap that is stepped on still has its timeout pending, which would otherwise return
        // the node a second time, perhaps during its next use.
        CancelCalls();
        SpawnBullet.Instance.Push(Node);
    }

    protected override void OnCreated() => Node.Get<Collider>()?.Entered += OnTriggerEnter;

    private void SetUp(CommonAttackDamage damage, EffectAttack? effect, string effectName, float effectDuration)
    {
        // A copy of these three values keeps later changes to the caller's record out of a delayed
        // hit.
        commonAttackDamageSender = new()
        {
            physicsDamage = damage.physicsDamage,
            magicDamage = damage.magicDamage,
            aoeRange = damage.aoeRange,
        };
        (effectAttackSender, this.effectName, this.effectDuration) = (effect, effectName, effectDuration);
    }

    private void OnTriggerEnter(Collider other)
    {
        if (IsRunning && other.Node.Get<EnemyModel>() is { IsAir: false, IsUnderground: false, IsInTunnel: false })
        {
            GoOff();
        }
    }

    private void GoOff()
    {
        DamageWithAOE();
        CastEffect();
        ReturnPool();
    }
}
