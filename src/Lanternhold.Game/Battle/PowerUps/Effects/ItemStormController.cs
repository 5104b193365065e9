namespace Lanternhold.Gameplay;

/// <summary>Raises a storm that carries enemies back along their road.</summary>
public sealed class ItemStormController : ItemEffectController
{
    public override void CastSkill()
    {
        ReportToQuests();
        NextFrameAtTarget(target => Place<StormController>(SpawnFX.STORM, target)
            .Init(radius: Distance(1), activationTime, pushBack: Distance(0), mostEnemies: Value(2)));
    }
}
