/*
 * Starts an ally in HeroWakeUp, from where it idles or goes straight into a fight. One state class
 * serves both exits: HeroDisappear fades the ally out first, HeroDestroy returns it to the pool at
 * once. Death leads to HeroDestroy, not back to idle.
 */
using static Lanternhold.Gameplay.EntityStateEnum;

namespace Lanternhold.Gameplay;

/// <summary>An ally's state graph: a hero's, with a way to enter the field and two to leave it.</summary>
public sealed class NewAllyFsmController : UnitFsmController
{
    public NewAllyFsmController(CharacterModel heroModel)
    {
        AddState(HeroIdle, new NewHeroIdleState(heroModel, this));
        AddState(HeroWakeUp, new NewHeroWakeUpState(heroModel, this));
        AddFightStates(heroModel);
        AddState(HeroMove, new NewHeroMoveState(heroModel, this));
        // Resurge uses this return state too, so here it also ends in the pool.
        AddState(HeroDie, new NewHeroDieState(heroModel, this, defaultReturnState: HeroDestroy));
        AddState(HeroDisappear, new NewHeroDisappearState(heroModel, this, isDiappearedIntermediate: false));
        AddState(HeroDestroy, new NewHeroDisappearState(heroModel, this, isDiappearedIntermediate: true));
        AddState(HeroSpecialState, new NewHeroSpecialState(heroModel, this));

        CreateTransition(HeroWakeUp, HeroIdle, HeroRangeAtk, HeroMovetoTarget);
        CreateTransition(HeroMove, HeroIdle, HeroMove);
        CreateTransition(HeroDie, HeroDestroy);
        CreateTransition(HeroSpecialState, HeroIdle);
        CreateTransitionFromAllState(HeroMove, HeroDie, HeroDestroy, HeroDisappear);
        CreateTransitionFromAllState(HeroDie, HeroDisappear, HeroDestroy);
        // A dead ally does not fade on a Disappear input; it leaves through HeroDestroy when its
        // countdown ends.
        CreateTransitionFromAllState(HeroDisappear, HeroDestroy, HeroDie);
        CreateTransitionFromAllState(HeroSpecialState, HeroDie, HeroDisappear, HeroDestroy);
        SetCurrentState(stateDictionary[HeroWakeUp]);
    }
}
