using static Lanternhold.Gameplay.EntityStateEnum;

namespace Lanternhold.Gameplay;

/// <summary>A pet's state graph: it hovers round its owner, fights if its row gives it an attack, and drops any fight to follow.</summary>
public sealed class PetFSMController : UnitFsmController
{
    public PetFSMController(HeroModel heroModel)
    {
        var config = heroModel.PetConfigData!;
        haveAttackStates = GameTools.IsPetHavingAtkState(config);
        AddState(HeroIdle, new PetStayAroundState(heroModel, this, haveAttackStates));
        AddState(HeroSpecialState, new NewHeroSpecialState(heroModel, this));
        if (haveAttackStates)
        {
            AddFightStates(heroModel);
            secondaryState = new PetWatchStateOfOwnerBgState(heroModel, this);
            CreateTransition(HeroMeleeAtk, HeroRangeAtk);
            CreateTransition(HeroIdleForAWhile, HeroIdle);
            AddState(HeroMove, new PetMoveState(heroModel, this));
            CreateTransition(HeroMove, HeroIdle);
            CreateTransitionFromAllState(HeroMove);
        }

        if (config.health > 0)
        {
            AddState(HeroDie, new NewHeroDieState(heroModel, this, defaultReturnState: HeroIdle));
            CreateTransitionFromAllState(HeroDie);
            CreateTransition(HeroDie, HeroIdle);
        }

        CreateTransition(HeroSpecialState, HeroIdle, HeroSpecialState);
        CreateTransitionFromAllState(HeroSpecialState, HeroDie);
        SetCurrentState(stateDictionary[HeroIdle]);
    }

    /// <summary>Only a pet with attack values fights; one without has no background state at all.</summary>
    public bool haveAttackStates { get; }
}
