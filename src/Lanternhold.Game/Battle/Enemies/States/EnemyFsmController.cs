using static Lanternhold.Gameplay.EntityStateEnum;

namespace Lanternhold.Gameplay;

/// <summary>The state graph of every enemy.</summary>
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

        SetCurrentState(stateDictionary[EnemyMove]);
    }
}
