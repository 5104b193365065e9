/*
 * Checks before each blow that the target is valid and within melee action range, and otherwise
 * goes to the pause state. Between blows, a reported enemy prompts a new search.
 */
namespace Lanternhold.Gameplay;

/// <summary>The unit holds its target and strikes it.</summary>
public sealed class NewHeroMeleeAtkState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroAttackState(heroModel, fsmController)
{
    protected override void OnMonsterInAtkRange(EnemyModel? newcomer)
    {
        var best = FindTargetInRange();
        // Engaging the current target again would only break off the fight for another run-up.
        if (GameTools.IsValidEnemy(best) && best != heroModel.GetCurrentTarget())
        {
            Engage(best);
        }
    }

    protected override void Attack(EnemyModel? target)
    {
        if (!GameTools.IsValidEnemy(target) || !heroModel.IsInMeleeActionRange(target))
        {
            SetTransition(EntityStateEnum.HeroIdleForAWhile);
            return;
        }

        target.GetFSMController()?.currentState.OnInput(StateInputType.HeroMeleeAttackEnemy, heroModel);
        Animation.ToMeleeAttackState();
        heroModel.DoMeleeAttack();
        heroModel.LookAtEnemy();
    }
}
