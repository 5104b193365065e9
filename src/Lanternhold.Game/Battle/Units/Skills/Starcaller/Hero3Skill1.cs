/*
 * When the cooldown runs out and the hero has a live target, he plays his animation, the orb
 * appears and two buffs begin.
 */
namespace Lanternhold.Gameplay;

/// <summary>While the Starcaller fights, an orb circles him now and then, and he casts faster and harder.</summary>
public sealed class Hero3Skill1() : TimedHeroSkill<Hero3Skill1Param>(HeroId.Starcaller, 1)
{
    private const float AnimationTime = 1;

    public required Hero3Skill1MagicOrb magicOrb { get; init; }

    public void AbilitiesBuff()
    {
        // One duration for the orb and both buffs, so the orb shows how long they last.
        var duration = Seconds(Row.duration);
        magicOrb.Init(duration);
        BuffHero(BuffKey.IncreaseAttackSpeed, Row.attack_speed_increase, duration);
        BuffHero(BuffKey.IncreaseDamageMagic, Row.magic_damage_bonus, duration);
        RestartCooldown();
    }

    /// <summary>
    /// The orb would otherwise stay visible until its own timer hid it.
    /// </summary>
    public override void OnHeroReturnPool() => magicOrb.Hide();

    protected override void OnReady()
    {
        // Without a target nothing is cast and the cooldown is not restarted.
        if (heroModel.LiveTarget != null)
        {
            WhenFree(() =>
            {
                heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, AnimationTime);
                AbilitiesBuff();
            });
        }
    }
}
