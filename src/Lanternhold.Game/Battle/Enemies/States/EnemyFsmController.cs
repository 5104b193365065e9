using static Lanternhold.Gameplay.EntityStateEnum;

namespace Lanternhold.Gameplay;

/// <summary>
/// The state graph of every enemy. The pooled enemy keeps its machine from run to run, beside it in memory: each run
/// begins it afresh, and the end of the run closes it.
/// </summary>
public sealed class EnemyFsmController : EntityFSMController
{
    public EnemyFsmController(EnemyModel enemyModel)
    {
        AddState(EnemyMove, new NewEnemyMoveState(enemyModel, this));
        AddState(EnemyWaitForAtk, new NewEnemyWaitForAtkState(enemyModel, this));
        AddState(EnemyAttack, new NewEnemyAttackState(enemyModel, this));
        AddState(EnemyRangerAtk, new NewEnemyRangeAtkState(enemyModel, this));
        AddState(EnemyRest, new NewEnemyRestState(enemyModel, this));
        AddState(EnemySpecialState, new NewEnemySpecialState(enemyModel, this));
        AddState(EnemyDie, new NewEnemyDieState(enemyModel, this));

        CreateTransition(EnemyMove, EnemyWaitForAtk, EnemyRangerAtk, EnemyRest);
        CreateTransition(EnemyWaitForAtk, EnemyMove, EnemyAttack);
        CreateTransition(EnemyAttack, EnemyMove);
        CreateTransition(EnemyRangerAtk, EnemyAttack, EnemyMove);
        CreateTransition(EnemyRest, EnemyMove);
        CreateTransition(EnemySpecialState, EnemyMove);
        CreateTransitionFromAllState(EnemySpecialState, EnemyDie);
        CreateTransitionFromAllState(EnemyDie);
    }

    /// <summary>Starts a run walking from wherever the enemy was put, every state as new.</summary>
    public void Begin()
    {
        foreach (var state in stateDictionary.Values)
        {
            state.Reopen();
        }

        SetCurrentState(stateDictionary[EnemyMove]);
    }

    /// <summary>Makes the machine inert until the next <see cref="Begin"/>.</summary>
    public void Close()
    {
        foreach (var state in stateDictionary.Values)
        {
            state.Clear();
        }
    }
}
