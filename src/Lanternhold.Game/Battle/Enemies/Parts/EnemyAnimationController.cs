namespace Lanternhold.Gameplay;

/// <summary>Plays an enemy's animations by name.</summary>
public sealed class EnemyAnimationController : EnemyController
{
    private const float FastestPace = 2f;

    public const string animRunRight = "Run-Right";
    public const string animRunUp = "Run-Up";
    public const string animRunDown = "Run-Down";
    public const string animRunUnderground = "RunUnderground";
    public const string animAttackMelee = "MeleeAttack";
    public const string animAttackRange = "RangeAttack";
    public const string animSpecialAttack = "SpecialAttack";
    public const string animDie = "Die";
    public const string animIdle = "Idle";
    public const string animAppear = "Appear";

    public required Animator animator { get; init; }

    public void ToRunState(string name) => animator.Play(name);

    public void ToIdleState() => animator.Play(animIdle);

    public void ToMeleeAttackState() => animator.Play(animAttackMelee);

    public void ToRangeAttackState() => animator.Play(animAttackRange);

    public void ToSpecialAttackState() => animator.Play(animSpecialAttack);

    public void ToSpawnFromGroundState() => animator.Play(animAppear);

    /// <summary>Plays at full speed, however stunned or frozen the enemy was.</summary>
    public void ToDieState()
    {
        TurnOnAnimator();
        animator.Speed = 1;
        animator.Play(animDie);
    }

    /// <summary>Plays as fast as the enemy walks against its unhindered speed, up to twice as fast. Part of the enemy's frame.</summary>
    public void KeepPace(float speedMultiplier) => animator.Speed = Math.Clamp(speedMultiplier, 0, FastestPace);

    public override void OnReturnPool() => animator.Speed = 1;

    public void TurnBack()
    {
        var scale = EnemyModel.Node.LocalScale;
        EnemyModel.Node.LocalScale = new Vector3(-scale.X, scale.Y, 1);
    }

    public void TurnOnAnimator() => animator.Enabled = true;

    public void TurnOffAnimator() => animator.Enabled = false;
}
