/*
 * Registers the states, then the transitions allowed between them, and starts the hero in idle.
 * Death and skills both lead back to idle.
 */
using static Lanternhold.Gameplay.EntityStateEnum;

namespace Lanternhold.Gameplay;

/// <summary>A hero's state graph. An order to move breaks off anything but a skill or death.</summary>
public sealed class HeroFsmController : UnitFsmController
{
    public HeroFsmController(CharacterModel heroModel)
    {
        AddState(HeroIdle, new NewHeroIdleState(heroModel, this));
        AddFightStates(heroModel);
        AddState(HeroMove, new NewHeroMoveState(heroModel, this));
        AddState(HeroDie, new NewHeroDieState(heroModel, this, defaultReturnState: HeroIdle));
        AddState(HeroSpecialState, new NewHeroSpecialState(heroModel, this));

        CreateTransition(HeroMeleeAtk, HeroRangeAtk);
        CreateTransition(HeroMove, HeroIdle, HeroMove);
        CreateTransition(HeroDie, HeroIdle);
        CreateTransition(HeroSpecialState, HeroIdle);
        // The first state is the goal, the others are those it cannot be reached from. This also
        // gives HeroIdleForAWhile its way to HeroMove, which AddFightStates leaves open.
        CreateTransitionFromAllState(HeroMove, HeroDie, HeroSpecialState);
        CreateTransitionFromAllState(HeroDie);
        CreateTransitionFromAllState(HeroSpecialState, HeroDie);
        SetCurrentState(stateDictionary[HeroIdle]);
    }
}
