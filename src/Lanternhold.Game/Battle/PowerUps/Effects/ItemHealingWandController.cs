/*
 * Casting sets the wand effect down at the target point and gives its healing component the same
 * activation time, so the end animation is timed against the effect's own life.
 */
namespace Lanternhold.Gameplay;

/// <summary>Plants a wand that heals the troops around it.</summary>
public sealed class ItemHealingWandController : ItemEffectController
{
    private const float HealPeriod = 1f;

    public override void CastSkill() => CastHealingWand();

    private void CastHealingWand()
    {
        var wand = SpawnFX.Instance.GetEffect(SpawnFX.HEALING_WAND);
        wand.Init(activationTime, getTargetVector());
        wand.Node.Require<HealingWandController>().Init(activationTime, hpPerSecond: Value(1), healingRange: Distance(0), HealPeriod);
        ReportToQuests();
    }
}
