/*
 * Rolls for a bomb on the hero's attack event, then plays the move through BeginCast and, after
 * its delay, takes a bomb from the pool and starts its countdown. The cooldown runs from the start
 * of the move, not from the explosion.
 */
namespace Lanternhold.Gameplay;

/// <summary>Now and then, as he closes with an enemy, the Duskblade leaves a timed bomb at its feet.</summary>
public sealed class Hero7Skill3() : DuskbladeSkill<Hero7Skill3Param>(3)
{
    private const float ExplosionTime = 1;

    /// <summary>The bomb, a <see cref="HeroSkillAOECommon"/> with a countdown.</summary>
    public required Template skillObject { get; init; }

    public bool IsAbleToCastSkill() => IsRollAtLeast(Row.chance_to_cast);

    protected override void OnUnlocked()
    {
        heroModel.OnAttackEvent += HeroModel_OnAttackEvent;
        SpawnFX.Instance.InitFX(SpawnFX.TIMER_BOMB_EXPLOSION);
        SpawnBullet.Instance.InitExtendBullet(skillObject);
    }

    private void HeroModel_OnAttackEvent()
    {
        // The roll comes only once the skill is ready, and a failed one leaves the cooldown alone,
        // so the next attack rolls again.
        if (IsReadyToCast && IsAbleToCastSkill() && heroModel.LiveTarget is { } target)
        {
            StartRoutine(PlantBomb(target));
        }
    }

    private IEnumerator<Wait> PlantBomb(EnemyModel target)
    {
        yield return BeginCast(HeroAnimationController.animPassiveSkill_2);
        var bomb = SpawnBullet.Instance.GetHeroSkillAOECommon(skillObject.Name);
        // Read after the wait, so the bomb lies where the target is by then.
        bomb.Node.Position = target.Node.Position with { Z = 0 };
        bomb.Init_DamgeAfterTime(
            new CommonAttackDamage(Row.physics_damage, Row.magic_damage, WorldUnits(Row.skill_range)),
            Seconds(Row.countdown_time),
            SpawnFX.TIMER_BOMB_EXPLOSION,
            ExplosionTime);
    }
}
