namespace Lanternhold.Gameplay;

/// <summary>The base of the states in which a unit attacks: in its first tick, and then once for each cooldown.</summary>
public abstract class NewHeroAttackState(CharacterModel heroModel, INewFSMController fsmController)
    : NewHeroState(heroModel, fsmController)
{
    private float cooldownCountdown;

    public override void OnStartState() => cooldownCountdown = 0;

    public override void Update(float dt)
    {
        if (HasRunOut(ref cooldownCountdown, dt))
        {
            cooldownCountdown = heroModel.GetAtkCooldownDuration();
            Attack(heroModel.GetCurrentTarget());
        }
    }

    protected abstract void Attack(EnemyModel? target);
}
