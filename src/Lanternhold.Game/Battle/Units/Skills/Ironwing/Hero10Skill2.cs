/*
 * Starts the animation and the Blow routine together, so that the damage lands partway through the
 * movement, after 0.3 of 1.2 seconds by default.
 */
namespace Lanternhold.Gameplay;

/// <summary>Ironwing deals its target a heavy blow.</summary>
public sealed class Hero10Skill2() : IronwingPassiveSkill<Hero10Skill2Param>(2, firstReadyShare: 0.2f, reach: 2)
{
    private const float AnimationShare = 4;

    public float delayDealdam { get; init; } = 0.3f;

    protected override void CastSkill(EnemyModel target)
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_1, delayDealdam * AnimationShare);
        StartRoutine(Blow(target));
    }

    private IEnumerator<Wait> Blow(EnemyModel target)
    {
        yield return Wait.Seconds(delayDealdam);
        // The target may have died or gone during the wait; the blow is then lost, though the
        // cooldown has already begun.
        if (GameTools.IsValidEnemy(target))
        {
            target.ProcessDamage(DamageType.Melee, new CommonAttackDamage(Row.physic_damage, 0, isTargetAir: true, 0));
        }
    }
}
