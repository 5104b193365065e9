namespace Lanternhold.Gameplay;

/// <summary>The key of a state in a unit's state machine. Allies and pets share the hero keys.</summary>
public enum EntityStateEnum
{
    None,
    HeroIdle,
    HeroWakeUp,
    HeroMovetoTarget,
    HeroMeleeAtk,
    HeroRangeAtk,
    HeroIdleForAWhile,
    HeroMove,
    HeroDie,
    HeroSpecialState,
    HeroDisappear,
    HeroDestroy,
    EnemyMove,
    EnemyWaitForAtk,
    EnemyAttack,
    EnemyRangerAtk,
    EnemyRest,
    EnemySpecialState,
    EnemyDie,
}
