using static Lanternhold.Gameplay.EntityStateEnum;

namespace Lanternhold.Gameplay;

/// <summary>The states and transitions of a fight, which the graphs of heroes, pets and allies share.</summary>
public abstract class UnitFsmController : EntityFSMController
{
    /// <summary>Call it once the idle state is registered. It leaves the way out of the pause after a fight to the caller.</summary>
    protected void AddFightStates(CharacterModel unit)
    {
        AddState(HeroRangeAtk, new NewHeroRangeAtkState(unit, this));
        AddState(HeroMovetoTarget, new NewHeroMoveToTargetState(unit, this));
        AddState(HeroMeleeAtk, new NewHeroMeleeAtkState(unit, this));
        AddState(HeroIdleForAWhile, new NewHeroIdleForAwhileState(unit, this));
        secondaryState = new NewEntityDetectEnemyState(unit, this);

        CreateTransition(HeroIdle, HeroRangeAtk, HeroMovetoTarget);
        CreateTransition(HeroRangeAtk, HeroMovetoTarget, HeroIdleForAWhile);
        CreateTransition(HeroMovetoTarget, HeroMeleeAtk, HeroIdleForAWhile);
        CreateTransition(HeroMeleeAtk, HeroMovetoTarget, HeroIdleForAWhile);
        CreateTransition(HeroIdleForAWhile, HeroMovetoTarget, HeroRangeAtk);
    }
}
