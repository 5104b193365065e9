namespace Lanternhold.Gameplay;

/// <summary>The base of an enemy's states; a skill can interrupt any of them.</summary>
public abstract class NewEnemyState(EnemyModel enemyModel, INewFSMController fsmController) : NewEntityState(fsmController)
{
    protected readonly EnemyModel enemyModel = enemyModel;

    /// <summary>The unit that the enemy fights.</summary>
    protected CharacterModel? Target
    {
        get => enemyModel.EnemyFindTargetController.Target;
        set => enemyModel.EnemyFindTargetController.Target = value;
    }

    protected float CooldownDuration => enemyModel.EnemyAttackController?.cooldownTime ?? 0;

    public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
        if (inputType == StateInputType.SpecialState)
        {
            SetTransition(EntityStateEnum.EnemySpecialState);
        }
    }

    protected bool CanShootAt(CharacterModel? unit) =>
        enemyModel is { IsInTunnel: false, EnemyAttackController.attackRangeMax: var range }
        && GameTools.IsValidCharacter(unit)
        && GameTools.IsCharacterVisible(unit)
        && GameData.SqrDistance(enemyModel.Node, unit.Node) <= range * range;

    /// <summary>Turns on the unit named by an input.</summary>
    protected void Engage(ReadOnlySpan<object?> args, EntityStateEnum nextState)
    {
        Target = (CharacterModel?)args[0];
        SetTransition(nextState);
    }
}
