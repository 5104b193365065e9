namespace Lanternhold.Gameplay;

/// <summary>Trading blows with the unit that holds the enemy, for as long as it does.</summary>
public sealed class NewEnemyAttackState(EnemyModel model, INewFSMController machine) : NewEnemyState(model, machine)
{
    private const float ShortestPointBlankCooldown = 3f;

    private float countdownCooldown;

    public override void OnStartState()
    {
        countdownCooldown = CooldownDuration / 2;
        if (Target != null)
        {
            enemyModel.Node.FaceTowards(Target.Node.Position);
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
        if (!GameTools.IsUnderTargetOfASpecificHero(enemyModel, Target))
        {
            SetTransition(EntityStateEnum.EnemyMove);
        }
        else if (enemyModel.OriginalParameter.attack_range_average >= 0)
        {
            enemyModel.EnemyAttackController?.PrepareToMeleeAttack();
        }
        else
        {
            // The table's mark for a kind that has no melee attack.
            countdownCooldown = MathF.Max(CooldownDuration, ShortestPointBlankCooldown);
            enemyModel.EnemyAttackController?.PrepareToRangeAttack();
        }
    }
}
