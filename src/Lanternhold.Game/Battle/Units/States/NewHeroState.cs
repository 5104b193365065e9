namespace Lanternhold.Gameplay;

/// <summary>The base of the states of heroes, pets and allies: the inputs that any of them answers.</summary>
public class NewHeroState(CharacterModel heroModel, INewFSMController fsmController) : NewEntityState(fsmController)
{
    protected CharacterModel heroModel { get; } = heroModel;

    protected IAnimationController Animation => heroModel.GetAnimationController()!;

    public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
        switch (inputType)
        {
            case StateInputType.UserAssignPosition:
                heroModel.SetAssignedPosition((Vector3)args[0]!);
                SetTransition(EntityStateEnum.HeroMove);
                break;
            case StateInputType.ThePetOwnerIsMoving:
                SetTransition(EntityStateEnum.HeroMove);
                break;
            case StateInputType.Die:
                SetTransition(EntityStateEnum.HeroDie);
                break;
            case StateInputType.SpecialState:
                SetTransition(EntityStateEnum.HeroSpecialState);
                break;
            case StateInputType.Disappear:
                SetTransition(EntityStateEnum.HeroDisappear);
                break;
            case StateInputType.MonsterInAtkRange:
                OnMonsterInAtkRange(args.IsEmpty ? null : args[0] as EnemyModel);
                break;
        }
    }

    protected virtual void OnMonsterInAtkRange(EnemyModel? newcomer) { }

    protected EnemyModel? FindTargetInRange() => GameTools.GetEnemyWithHighestScore(heroModel);

    /// <summary>Goes for the enemy, hand to hand by preference. False if it is out of reach.</summary>
    protected bool Engage(EnemyModel? enemy)
    {
        var isClose = heroModel.IsInMeleeRange(enemy);
        if (!isClose && !heroModel.IsInRangerRange(enemy))
        {
            return false;
        }

        heroModel.AddTarget(enemy);
        SetTransition(isClose ? EntityStateEnum.HeroMovetoTarget : EntityStateEnum.HeroRangeAtk);
        return true;
    }

    /// <summary>Runs a countdown down; true from the moment it is over.</summary>
    protected static bool HasRunOut(ref float countdown, float dt)
    {
        countdown -= dt;
        return countdown <= 0;
    }
}
