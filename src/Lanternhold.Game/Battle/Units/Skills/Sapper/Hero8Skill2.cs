/*
 * When the cooldown runs out, OnReady starts the Stun routine, which plays the animation and,
 * after a delay, lays a stun without damage on an enemy in reach. The stun effect is built once in
 * OnSetUp from the skill's row and used again for each cast.
 */
namespace Lanternhold.Gameplay;

/// <summary>Now and then the Sapper stuns one enemy near him with a shot.</summary>
public sealed class Hero8Skill2() : TimedHeroSkill<Hero8Skill2Param>(HeroId.Sapper, 2)
{
    private const int EnemyAffected = 1;
    private const int StunValue = 100;
    private const float FirstCastShare = 0.6f;

    private EffectAttack effectAttack;

    public required DamageToEnemiesInRange damageToEnemiesInRange { get; init; }

    public float animDuration { get; init; } = 0.7f;

    /// <summary>From the start of the animation to the stun.</summary>
    public float delayTimeCastSkill { get; init; } = 0.35f;

    protected override void OnSetUp()
    {
        // With a cooldownTime of 10 the tracking begins at 6.
        cooldownTimeTracking = FirstCastShare * cooldownTime;
        effectAttack = new EffectAttack(BuffKey.Stun, debuffChance: 100, StunValue, Seconds(Row.duration), DamageFXType.Stun);
    }

    protected override void OnReady() => StartRoutine(Stun());

    private IEnumerator<Wait> Stun()
    {
        if (!IsEmptySpecialState())
        {
            yield return Wait.Frame;
        }

        // Spent before the search for enemies, so a cast that finds nobody still costs a full
        // cooldown.
        RestartCooldown();
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_1, animDuration);
        yield return Wait.Seconds(delayTimeCastSkill);
        // Both damages are 0: this value only carries the range, for the search and for the cast.
        var reach = new CommonAttackDamage(0, 0, WorldUnits(Row.skill_range));
        if (GameTools.GetListEnemiesInRange(damageToEnemiesInRange.Node, reach).Count > 0)
        {
            damageToEnemiesInRange.CastDamage(EnemyAffected, DamageType.Range, reach, effectAttack);
        }
    }
}
