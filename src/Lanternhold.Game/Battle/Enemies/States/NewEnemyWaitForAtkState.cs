/*
 * Keeps the enemy standing by requesting no movement while the unit noted on entry still targets
 * it. The HeroMeleeAttackEnemy input turns the wait into a fight through Engage; Update sends the
 * enemy walking again when the unit lets go or the enemy is no longer valid.
 */
namespace Lanternhold.Gameplay;

/// <summary>Standing still while a melee fighter walks up. A burrower surfaces to meet it.</summary>
public sealed class NewEnemyWaitForAtkState(EnemyModel model, INewFSMController machine) : NewEnemyState(model, machine)
{
    private CharacterModel? attackingHero;

    public override void OnStartState()
    {
        attackingHero = Target;
        if (enemyModel.IsUnderground)
        {
            // Clearing the flag also makes GetInRangeEnemies count the enemy again, and the next
            // walk uses the run above ground.
            enemyModel.IsUnderground = false;
            enemyModel.EnemyAnimationController.ToSpawnFromGroundState();
        }
        else
        {
            enemyModel.EnemyAnimationController.ToIdleState();
        }
    }

    public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
        base.OnInput(inputType, args);
        if (inputType == StateInputType.HeroMeleeAttackEnemy)
        {
            Engage(args, EntityStateEnum.EnemyAttack);
        }
    }

    public override void Update(float dt)
    {
        if (!GameTools.IsUnderTargetOfASpecificHero(enemyModel, attackingHero) || !GameTools.IsValidEnemy(enemyModel))
        {
            SetTransition(EntityStateEnum.EnemyMove);
        }
    }
}
