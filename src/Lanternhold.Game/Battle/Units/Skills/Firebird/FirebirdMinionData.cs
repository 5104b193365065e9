namespace Lanternhold.Gameplay;

/// <summary>One ember that the Firebird has raised from a fallen enemy: it waits, and leaps at the next enemy that comes near.</summary>
public sealed class FirebirdMinionData
{
    public const string animIdle = "Idle";
    public const string animJump = "Jump";

    public FirebirdMinionData(Node minion, float lifetime)
    {
        this.minion = minion;
        lifetimeCountdown = lifetime;
        minionAnimator = minion.Require<Animator>();
        PlayIdle();
    }

    public Node minion { get; }

    public Animator minionAnimator { get; }

    public float lifetimeCountdown { get; set; }

    public bool isAttacking { get; set; }

    public bool isDestroyed { get; set; }

    public void PlayIdle() => minionAnimator.Play(animIdle);

    public void PlayJump() => minionAnimator.Play(animJump);
}
