/*
 * The skill works in two steps joined by the hero's events: a hit with the cooldown over starts
 * the animation, and the special state event then brings the stomp.
 */
namespace Lanternhold.Gameplay;

/// <summary>The Shieldbearer follows a blow with a stomp that stuns the enemies around him.</summary>
public sealed class Hero2Skill3() : TimedHeroSkill<Hero2Skill3Param>(HeroId.Shieldbearer, 3)
{
    private const float AnimationTime = 2.5f;
    private const float EffectTime = 2;

    public required DamageToAOERange damageToAOERange { get; init; }

    protected override void OnUnlocked()
    {
        heroModel.OnHitEnemyEvent += OnHitEnemy;
        heroModel.OnSpecialStateEvent += Stomp;
    }

    private void OnHitEnemy()
    {
        if (IsCooldownDone())
        {
            Perform(HeroAnimationController.animPassiveSkill_2, AnimationTime);
        }
    }

    private void Stomp()
    {
        // The effect is a slow, with its strength and length from the row, shown with the stun's
        // visual.
        var stun = new EffectAttack(BuffKey.Slow, debuffChance: 100, Row.slow_value, Seconds(Row.slow_duration), DamageFXType.Stun);
        damageToAOERange.CastDamage(DamageType.Range, new CommonAttackDamage(Row.damage, 0, WorldUnits(Row.aoeRange)), stun);
        ShowAt(SpawnFX.GROUND_STOMP, EffectTime, Node.Position);
        // The cooldown restarts at the stomp, not at the hit that began the animation.
        RestartCooldown();
    }
}
