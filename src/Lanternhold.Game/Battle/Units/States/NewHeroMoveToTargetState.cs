/*
 * On entry the unit adds itself to the enemy's targets, tells it to wait and runs; arrival leads
 * to HeroMeleeAtk. Each tick tests the enemy's distance, and one out of melee range is dropped for
 * a pause.
 */
namespace Lanternhold.Gameplay;

/// <summary>The unit challenges its target and runs up to it.</summary>
public sealed class NewHeroMoveToTargetState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroState(heroModel, fsmController)
{
    private EnemyModel? enemy;

    public override void OnStartState()
    {
        enemy = heroModel.GetCurrentTarget();
        if (enemy != null)
        {
            enemy.EnemyFindTargetController.AddTarget(heroModel);
            enemy.GetFSMController()?.currentState.OnInput(StateInputType.SetEnemyIdleWaitForMeleeAtk, heroModel);
            RunTo(enemy);
        }
    }

    public override void Update(float dt)
    {
        if (!heroModel.IsInMeleeRange(enemy))
        {
            heroModel.AddTarget(null);
            SetTransition(EntityStateEnum.HeroIdleForAWhile);
        }
    }

    /// <summary>
    /// A run left alive would keep moving the unit and could still ask for HeroMeleeAtk from
    /// another state.
    /// </summary>
    public override void OnExitState() => heroModel.Node.KillTweens();

    protected override void OnMonsterInAtkRange(EnemyModel? newcomer)
    {
        if (FindTargetInRange() is { } better && better != heroModel.GetCurrentTarget())
        {
            // The old run must stop first, or its arrival would start the melee at the wrong
            // enemy. The field changes with the unit's target because Update tests the field.
            heroModel.Node.KillTweens();
            heroModel.AddTarget(enemy = better);
            RunTo(better);
        }
    }

    private void RunTo(EnemyModel target) =>
        GameTools.MoveToAttackPosition(heroModel, target, heroModel.GetSpeed(), MoveToAttackPositionComplete);

    private void MoveToAttackPositionComplete() => SetTransition(EntityStateEnum.HeroMeleeAtk);
}
