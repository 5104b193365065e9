/*
 * Checks the target again at each cooldown: a lost one means a pause, a close one a run-up, and
 * only one in between is shot at.
 */
namespace Lanternhold.Gameplay;

/// <summary>The unit shoots at one target until it falls, leaves or comes close.</summary>
public sealed class NewHeroRangeAtkState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroAttackState(heroModel, fsmController)
{
    protected override void Attack(EnemyModel? target)
    {
        if (!GameTools.IsValidEnemy(target) || !heroModel.IsInRangerRange(target))
        {
            SetTransition(EntityStateEnum.HeroIdleForAWhile);
            return;
        }

        heroModel.LookAtEnemy();
        // Engage chose this state while the target was beyond melee range, so it has come nearer
        // since. It stays set for HeroMovetoTarget to read.
        if (heroModel.IsInMeleeRange(target))
        {
            SetTransition(EntityStateEnum.HeroMovetoTarget);
        }
        else
        {
            Animation.ToRangeAttackState();
            heroModel.DoRangeAttack();
        }
    }
}
