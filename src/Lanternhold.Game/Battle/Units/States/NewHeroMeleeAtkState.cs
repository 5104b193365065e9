namespace Lanternhold.Gameplay;

/// <summary>The unit holds its target and strikes it.</summary>
public sealed class NewHeroMeleeAtkState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroState(heroModel, fsmController)
{
    private float cooldownCountdown;

    public override void OnStartState() => cooldownCountdown = 0;

    public override void Update(float dt)
    {
        if (HasRunOut(ref cooldownCountdown, dt))
        {
            cooldownCountdown = heroModel.GetAtkCooldownDuration();
            Strike(heroModel.GetCurrentTarget());
        }
    }

    protected override void OnMonsterInAtkRange(EnemyModel? newcomer)
    {
        var best = FindTargetInRange();
        if (GameTools.IsValidEnemy(best) && best != heroModel.GetCurrentTarget())
        {
            Engage(best);
        }
    }

    private void Strike(EnemyModel? target)
    {
        if (!GameTools.IsValidEnemy(target) || !heroModel.IsInMeleeActionRange(target))
        {
            SetTransition(EntityStateEnum.HeroIdleForAWhile);
            return;
        }

        target.GetFSMController()?.currentState.OnInput(StateInputType.HeroMeleeAttackEnemy, heroModel);
        Animation.ToMeleeAttackState();
        heroModel.DoMeleeAttack();
        heroModel.LookAtEnemy();
    }
}
