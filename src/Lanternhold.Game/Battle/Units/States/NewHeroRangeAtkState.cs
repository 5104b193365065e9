namespace Lanternhold.Gameplay;

/// <summary>The unit shoots at one target until it falls, leaves or comes close.</summary>
public sealed class NewHeroRangeAtkState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroState(heroModel, fsmController)
{
    private float cooldownCountdown;

    public override void OnStartState() => cooldownCountdown = 0;

    public override void Update(float dt)
    {
        if (HasRunOut(ref cooldownCountdown, dt))
        {
            cooldownCountdown = heroModel.GetAtkCooldownDuration();
            Shoot(heroModel.GetCurrentTarget());
        }
    }

    private void Shoot(EnemyModel? target)
    {
        if (!GameTools.IsValidEnemy(target) || !heroModel.IsInRangerRange(target))
        {
            SetTransition(EntityStateEnum.HeroIdleForAWhile);
            return;
        }

        heroModel.LookAtEnemy();
        if (heroModel.IsInMeleeRange(target))
        {
            SetTransition(EntityStateEnum.HeroMovetoTarget);
        }
        else
        {
            Animation.ToRangeAttackState();
            heroModel.DoRangeAttack();
        }
    }
}
