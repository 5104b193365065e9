namespace Lanternhold.Gameplay;

/// <summary>An ally's figure, which may spring up as it enters the field.</summary>
public sealed class AllyAnimationController : UnitAnimationController
{
    public const string appearTrigger = "AppearTrigger";

    public override void ToPlayState() => ToIdleState();

    public override void ToAppearState() => Play(appearTrigger);

    public override bool ContainAppearAnim() => animator.HasState(appearTrigger);
}
