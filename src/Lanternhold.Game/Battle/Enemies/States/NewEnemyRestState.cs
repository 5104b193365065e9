/*
 * Draws a new random duration within the movement controller's limits on each entry, which the
 * timed base counts down.
 */
namespace Lanternhold.Gameplay;

/// <summary>A breather on the way.</summary>
public sealed class NewEnemyRestState(EnemyModel model, INewFSMController machine) : NewEnemyTimedState(model, machine)
{
    protected override float ChooseDuration() =>
        Rng.Game.Range(enemyModel.MovementController.MinRestDuration, enemyModel.MovementController.MaxRestDuration);
}
