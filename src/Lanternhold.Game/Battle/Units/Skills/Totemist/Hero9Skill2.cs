/*
 * Heals the hero when he is hit at low health, with a target at hand and the cooldown over. Once
 * the cooldown reaches 0 it waits there until a hit meets every condition in OnBeHit, which then
 * starts the Heal routine.
 */
namespace Lanternhold.Gameplay;

/// <summary>Hard pressed, the Totemist heals himself by a share of his health.</summary>
public sealed class Hero9Skill2() : TimedHeroSkill<Hero9Skill2Param>(HeroId.Totemist, 2)
{
    private const float FirstCastShare = 0.65f;

    /// <summary>From the start of the animation to the healing.</summary>
    public float delayTimeCastSkill { get; init; } = 0.3f;

    protected override void OnUnlocked() => heroModel.OnBeHitEvent += OnBeHit;

    protected override void OnSetUp() => cooldownTimeTracking = FirstCastShare * cooldownTime;

    public bool IsInThreatenState()
    {
        var health = heroModel.HeroHealthController;
        // The threshold itself counts: with 200 health and 30 percent, 60 is low enough and 61 is
        // not.
        return health.CurrentHealth <= health.OriginHealth * Row.health_percentage_active / 100;
    }

    private void OnBeHit()
    {
        if (IsCooldownDone() && IsEmptySpecialState() && IsInThreatenState() && unLock && heroModel.GetCurrentTarget() != null)
        {
            StartRoutine(Heal());
        }
    }

    private IEnumerator<Wait> Heal()
    {
        var duration = Seconds(Row.duration);
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_1, duration);
        RestartCooldown();
        yield return Wait.Seconds(delayTimeCastSkill);
        var health = heroModel.HeroHealthController;
        // A share of the full health, not of what is missing: 25 percent of 200 gives 50, and any
        // fraction is cut off.
        health.AddHealth((int)(health.OriginHealth * Row.health_amount / 100));
        ShowOnHero(SpawnFX.EFFECT_HEAL_0, duration - delayTimeCastSkill);
    }
}
