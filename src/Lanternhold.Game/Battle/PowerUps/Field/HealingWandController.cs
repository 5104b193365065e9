/*
 * Init stores the healing figures and schedules the end animation, then OnUpdate counts a timer
 * down and calls Healing each time it runs out. Healing gives health to the living allies in range
 * and shows a glow on each.
 */
namespace Lanternhold.Gameplay;

/// <summary>A wand that heals the living troops around it, once a period. It lasts as long as the effect that it stands on.</summary>
public sealed class HealingWandController : CustomMonoBehaviour
{
    public const string EndTrigger = "End";
    public const float EndSeconds = 0.5f;

    private const float GlowOverlap = 0.5f;

    private int hpPerSecond;
    private float timeTracking;
    private float timeTrackingForHeal;

    public required Animator animator { get; init; }

    /// <summary>In world units.</summary>
    public float healingRange { get; private set; }

    public void Init(float activationTime, int hpPerSecond, float healingRange, float healPeriod)
    {
        this.hpPerSecond = hpPerSecond;
        this.healingRange = healingRange;
        // Starting with a full timer puts the first heal one period after Init; at zero, the first
        // update would heal.
        timeTrackingForHeal = timeTracking = healPeriod;
        CallAfter(activationTime - EndSeconds, PlayAnimEnd);
    }

    protected override void OnUpdate()
    {
        // The exact comparison is sound because MoveTowards stops on its target instead of passing
        // it.
        if (timeTrackingForHeal == 0f)
        {
            Healing();
            timeTrackingForHeal = timeTracking;
        }

        timeTrackingForHeal = Maths.MoveTowards(timeTrackingForHeal, 0f, Time.Delta);
    }

    private void PlayAnimEnd() => animator.SetTrigger(EndTrigger);

    private void Healing()
    {
        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            if (unit.IsAlive && GameData.SqrDistance(Node, unit.Node) <= healingRange * healingRange)
            {
                unit.IncreaseHealth(hpPerSecond);
                // For a period of 1 second the glow lasts 1.5, so it still shows when the next
                // heal comes.
                SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_2).Init(timeTracking + GlowOverlap, unit);
            }
        }
    }
}
