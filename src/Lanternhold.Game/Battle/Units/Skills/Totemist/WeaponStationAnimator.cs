/*
 * Passes each call to the one Animator under a fixed animation name and keeps no state of its own,
 * so a reset simply starts the appear animation again.
 */
namespace Lanternhold.Gameplay;

/// <summary>Plays a turret's animations.</summary>
public sealed class WeaponStationAnimator : Component
{
    public const string animAppear = "Appear";
    public const string animAttack = "Attack";
    public const string animDisappear = "Disappear";

    public required Animator animator { get; init; }

    public void Reset() => PlayAnimAppear();

    public void PlayAnimAppear() => animator.Play(animAppear);

    public void PlayAnimAttack() => animator.Play(animAttack);

    public void PlayAnimDisappear() => animator.Play(animDisappear);
}
