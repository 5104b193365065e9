namespace Lanternhold.Gameplay;

/// <summary>Spreads a cloud that poisons the enemies in it.</summary>
public sealed class ItemPoisonController : ItemEffectController
{
    public override void CastSkill()
    {
        ReportToQuests();
        NextFrameAtTarget(target =>
            Place<PoisonAreaController>(SpawnFX.POISON_AREA, target).Init(radius: Distance(1), activationTime, damage: Value(0)));
    }
}
