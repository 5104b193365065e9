namespace Lanternhold.Gameplay;

/// <summary>Plays the states that the figures of heroes, pets and allies share.</summary>
public abstract class UnitAnimationController : UnitPart, IAnimationController
{
    public const string animRun = "Run";
    public const string animMeleeAttack = "MeleeAttack";
    public const string animRangeAttack = "RangeAttack";
    public const string animDie = "Die";
    public const string animIdle = "Idle";
    public const string animDisappear = "Disappear";
    public const string animActiveSkill = "ActiveSkill";

    // A swing ends a little before the next is due.
    private const float SwingShare = 0.9f;

    private UnitModel unit = null!;

    public required Animator animator { get; init; }

    public override void Initialize() => unit = Node.Require<UnitModel>();

    public void ToRunState() => Play(animRun);

    public void ToIdleState() => Play(animIdle);

    public void ToMeleeAttackState() => Swing(animMeleeAttack);

    public void ToRangeAttackState() => Swing(animRangeAttack);

    public void ToDieState() => Play(animDie);

    public void ToDisappearState() => Play(animDisappear);

    public void ToSpecialState(string animationName, float duration) => Play(animationName);

    public abstract void ToPlayState();

    public abstract void ToAppearState();

    public abstract bool ContainAppearAnim();

    protected void Play(string state)
    {
        animator.Speed = 1;
        animator.Play(state);
    }

    // Damage comes from the clip's hit frame, so a hastened unit must swing faster or its extra blows would be lost.
    private void Swing(string state)
    {
        var seconds = unit.spriteRenderer.Figure?.Clip(state)?.Seconds ?? 0;
        var cooldown = unit.GetAtkCooldownDuration() * SwingShare;
        animator.Speed = cooldown > 0 ? MathF.Max(1, seconds / cooldown) : 1;
        animator.Play(state);
    }
}
