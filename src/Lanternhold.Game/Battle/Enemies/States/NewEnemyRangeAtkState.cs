/*
 * Shoots at the unit held on entry whenever the cooldown runs out, and goes back to walking when
 * CanShootAt refuses it. The unit is copied from Target, so a later change of Target does not move
 * the aim.
 */
namespace Lanternhold.Gameplay;

/// <summary>Standing and shooting until the target dies, hides or leaves the range.</summary>
public sealed class NewEnemyRangeAtkState(EnemyModel model, INewFSMController machine) : NewEnemyState(model, machine)
{
    private CharacterModel? attackingHero;
    private float countdownCooldown;

    public override void OnStartState()
    {
        // The first Update therefore shoots at once, without waiting for a cooldown.
        countdownCooldown = 0;
        attackingHero = Target;
    }

    public override void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
        base.OnInput(inputType, args);
        if (inputType == StateInputType.HeroMeleeAttackEnemy)
        {
            Engage(args, EntityStateEnum.EnemyAttack);
        }
    }

    public override void Update(float dt)
    {
        countdownCooldown -= dt;
        if (countdownCooldown > 0)
        {
            return;
        }

        countdownCooldown = CooldownDuration;
        // A true answer also proves that the unit and the attack controller exist, which the two
        // lines below rely on.
        if (CanShootAt(attackingHero))
        {
            enemyModel.Node.FaceTowards(attackingHero!.Node.Position);
            enemyModel.EnemyAttackController!.PrepareToRangeAttack();
        }
        else
        {
            SetTransition(EntityStateEnum.EnemyMove);
        }
    }
}
