/*
 * A hit taken by the hero raises his armour for a while, if the skill is at work and its cooldown
 * is over.
 */
namespace Lanternhold.Gameplay;

/// <summary>The Shieldbearer raises his guard when he is hit.</summary>
public sealed class Hero2Skill1() : TimedHeroSkill<Hero2Skill1Param>(HeroId.Shieldbearer, 1)
{
    public required float animationTime { get; init; }

    protected override void OnUnlocked() => heroModel.OnBeHitEvent += OnBeHit;

    private void OnBeHit()
    {
        if (IsAtWork && IsCooldownDone())
        {
            WhenFree(RaiseGuard);
        }
    }

    private void RaiseGuard()
    {
        // The armour and its effect share the row's duration, while the pose below is held for
        // animationTime. The cooldown restarts here rather than at the hit.
        BuffHero(BuffKey.IncreaseArmorPhysics, Fraction(Row.armorBonus), Seconds(Row.duration));
        RestartCooldown();
        ShowOnHero(SpawnFX.EFFECT_HEAL_1, Seconds(Row.duration));
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, animationTime);
    }
}
