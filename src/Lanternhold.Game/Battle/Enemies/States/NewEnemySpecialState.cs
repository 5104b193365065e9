namespace Lanternhold.Gameplay;

/// <summary>Held by a skill, the enemy's own or another's, which also plays the animation.</summary>
public sealed class NewEnemySpecialState(EnemyModel model, INewFSMController machine) : NewEnemyTimedState(model, machine)
{
    protected override float ChooseDuration() => enemyModel.SpecialStateDuration;
}
