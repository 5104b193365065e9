namespace Lanternhold.Gameplay;

/// <summary>Sets down a drum that quickens the towers around it.</summary>
public sealed class ItemSpeedUpController : ItemEffectController
{
    public override void CastSkill() => NextFrameAtTarget(target =>
    {
        ReportToQuests();
        Place<SpeedUpAuraController>(SpawnFX.BUFF_SPEED_AURA, target).Init(radius: Distance(1), activationTime, percentage: Value(0));
    });
}
