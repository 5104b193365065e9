/*
 * When the cooldown runs out, the hero plays his animation as soon as he is free, and each active
 * ally gets an attack buff and an aura.
 */
namespace Lanternhold.Gameplay;

/// <summary>Now and then the Skyhammer's hammer rings out, and every friendly unit on the field strikes harder for a while.</summary>
public sealed class Hero6Skill1() : TimedHeroSkill<Hero6Skill1Param>(HeroId.Skyhammer, 1)
{
    public required float animDuration { get; init; }

    /// <summary>
    /// The cooldown does not run down before the game has started.
    /// </summary>
    protected override bool IsTicking => IsAtWork && GameData.Instance.IsGameStart;

    public void AbilitiesBuff()
    {
        // Read once, so that the buff and its aura end together.
        var duration = Seconds(Row.duration);
        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            unit.BuffsHolder.AddBuff(
                BuffKey.BuffAttackByPercentage, new Buff(isPositive: true, Row.percent_attack_damage_bonus, duration));
            ShowOn(unit, SpawnFX.EMBER_GUARD_AURA, duration);
        }
    }

    protected override void OnUnlocked() => SpawnFX.Instance.InitFX(SpawnFX.EMBER_GUARD_AURA);

    protected override void OnReady() => CastWhenFree(() =>
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, animDuration);
        AbilitiesBuff();
        // Restarted inside the callback, so time spent waiting for the hero to be free is not
        // taken off the next cooldown.
        RestartCooldown();
    });
}
