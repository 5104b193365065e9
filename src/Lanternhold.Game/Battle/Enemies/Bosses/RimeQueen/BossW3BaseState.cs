namespace Lanternhold.Gameplay;

/// <summary>One phase of the Rime Queen's battle.</summary>
public abstract class BossW3BaseState(LogicEnemyBossW3 logicEnemy)
{
    private const float UntilReleased = 999999f;

    protected readonly LogicEnemyBossW3 logicEnemy = logicEnemy;
    protected readonly EnemyModel enemyModel = logicEnemy.EnemyModel;

    public abstract void Begin();

    public virtual void OnUpdate(float dt)
    {
    }

    /// <summary>Holds her still while a script moves her.</summary>
    protected void Perform(IEnumerator<Wait> script)
    {
        // A shorter hold that is already on her would let her walk off in the middle of it.
        Walk();
        enemyModel.EnterSpecialState(UntilReleased, EnemyAnimationController.animIdle);
        enemyModel.EnemyAnimationController.ToIdleState();
        logicEnemy.StartRoutine(script);
    }

    protected void Walk() => enemyModel.GetFSMController()!.currentState.SetTransition(EntityStateEnum.EnemyMove);
}
