namespace Lanternhold.Gameplay;

/// <summary>Passes the events of a bullet's animation on to the template's listeners.</summary>
public sealed class BulletAttackController : Component
{
    public OrderedEventDispatcher startAttack { get; } = [];
    public OrderedEventDispatcher animationStopAttack { get; } = [];
    public OrderedEventDispatcher stopAttack { get; } = [];

    public void StartAttack() => startAttack.Dispatch();

    public void AnimationStopAttack() => animationStopAttack.Dispatch();

    public void StopAttack() => stopAttack.Dispatch();
}
