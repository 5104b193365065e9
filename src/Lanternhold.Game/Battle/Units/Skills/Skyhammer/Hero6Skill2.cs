/*
 * A blow by the hero starts the Land routine if the skill is ready and he is in no other special
 * state. Land plays the leap, waits for the landing, then deals area damage and shows the thunder.
 */
namespace Lanternhold.Gameplay;

/// <summary>Now and then a blow of the Skyhammer's brings thunder down round him, on every enemy near.</summary>
public sealed class Hero6Skill2() : TimedHeroSkill<Hero6Skill2Param>(HeroId.Skyhammer, 2)
{
    public required float animDuration { get; init; }

    /// <summary>From the leap to the landing.</summary>
    public required float delayTimeCastSkill { get; init; }

    public required float effectLifeTime { get; init; }

    /// <summary>Round the hero's feet.</summary>
    public required DamageToAOERange damageToAOERange { get; init; }

    public required EffectCaster effectCaster { get; init; }

    /// <summary>
    /// Before the game starts the cooldown stands still.
    /// </summary>
    protected override bool IsTicking => IsAtWork && GameData.Instance.IsGameStart;

    protected override void OnUnlocked()
    {
        heroModel.OnHitEnemyEvent += HeroModel_OnHitEnemyEvent;
        // The effect is made ready at unlocking, ahead of the first landing.
        SpawnFX.Instance.InitFX(SpawnFX.SKYHAMMER_LANDING_THUNDER);
    }

    private void HeroModel_OnHitEnemyEvent()
    {
        if (IsCooldownDone() && IsEmptySpecialState() && unLock)
        {
            StartRoutine(Land());
        }
    }

    private IEnumerator<Wait> Land()
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_1, animDuration);
        // Restarted at the leap, so the blows struck before the landing cannot start another.
        RestartCooldown();
        yield return Wait.Seconds(delayTimeCastSkill);
        damageToAOERange.CastDamage(
            DamageType.Range, new CommonAttackDamage(Row.physics_damage, Row.magic_damage, WorldUnits(Row.aoe_range)));
        // The position is read after the wait, so the thunder shows where the hero stands at the
        // landing.
        effectCaster.CastEffect(SpawnFX.SKYHAMMER_LANDING_THUNDER, effectLifeTime, Node.Position.XY());
    }
}
