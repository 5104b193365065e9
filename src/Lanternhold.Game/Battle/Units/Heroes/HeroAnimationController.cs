namespace Lanternhold.Gameplay;

/// <summary>The figure of a hero or pet, with a gesture for each skill.</summary>
public sealed class HeroAnimationController : UnitAnimationController
{
    public const string animPlay = "Play";
    public const string animPassiveSkill_0 = "Passive0";
    public const string animPassiveSkill_1 = "Passive1";
    public const string animPassiveSkill_2 = "Passive2";

    public override void ToPlayState() => Play(animPlay);

    public override void ToAppearState() => ToIdleState();

    public override bool ContainAppearAnim() => false;
}
