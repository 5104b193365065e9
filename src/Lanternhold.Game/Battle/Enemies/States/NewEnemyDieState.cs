/*
 * Starts the death animation on entry and passes the die duration along with the request to return
 * to the pool.
 */
namespace Lanternhold.Gameplay;

/// <summary>Falling and leaving the field.</summary>
public sealed class NewEnemyDieState(EnemyModel model, INewFSMController machine) : NewEnemyState(model, machine)
{
    public override void OnStartState()
    {
        enemyModel.EnemyAnimationController.ToDieState();
        enemyModel.ReturnPool(enemyModel.GetDieDuration());
    }
}
