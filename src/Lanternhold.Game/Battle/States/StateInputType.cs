namespace Lanternhold.Gameplay;

/// <summary>What an input tells the current state of a unit.</summary>
public enum StateInputType
{
    /// <summary>Carries the new post, a <see cref="Vector3"/>.</summary>
    UserAssignPosition,

    /// <summary>Carries the enemy.</summary>
    MonsterInAtkRange,
    Die,

    /// <summary>May carry the animation's name.</summary>
    SpecialState,
    Disappear,
    Resurge,

    /// <summary>Carries the unit that comes to fight.</summary>
    SetEnemyIdleWaitForMeleeAtk,

    /// <summary>Carries the unit that strikes.</summary>
    HeroMeleeAttackEnemy,
    PetReachFollowSpot,
    PetFarFromOwner,
    ThePetOwnerIsMoving,
}
