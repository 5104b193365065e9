/*
 * Drives one EnemySkill frame by frame between waiting and running. OnAppear switches the cycle
 * off, so nothing happens in a run until Activate is called. A full cooldown raises
 * shouldActivateSkill, which stays up until the skill's OnActive agrees to start; the active time
 * then counts up to StopSkill.
 */
namespace Lanternhold.Gameplay;

/// <summary>The cycle of an <see cref="EnemySkill"/>. Its cooldown runs on while the skill is active.</summary>
public sealed class EnemySkillActivation : EnemyController
{
    private bool activated;
    private bool shouldActivateSkill;
    private float coolDownTimeTracking;
    private float activeTimeTracking;
    private float coolDownDuration;
    private float activeDuration;

    public required EnemySkill enemySkill { get; init; }

    public OrderedEventDispatcher onSkillActivated { get; } = [];

    public OrderedEventDispatcher onSkillDeactivated { get; } = [];

    public bool OnSkill { get; private set; }

    public override void Initialize() => enemySkill.EnemySkillActivation = this;

    public override void OnAppear() => activated = false;

    public void Activate(bool activateSkillImmediately)
    {
        activated = true;
        coolDownTimeTracking = activeTimeTracking = 0;
        (coolDownDuration, activeDuration) = (enemySkill.CoolDownDuration, enemySkill.ActiveDuration);
        shouldActivateSkill = activateSkillImmediately;
        OnSkill = false;
    }

    public void StopSkill()
    {
        // The flag drops before the callbacks, so each start gets one OnInactive and one dispatch,
        // even if a listener calls StopSkill again.
        if (OnSkill)
        {
            OnSkill = false;
            enemySkill.OnInactive();
            onSkillDeactivated.Dispatch();
        }
    }

    public void DisruptSkill() => StopSkill();

    /// <param name="cooldownIncreaseTime">Seconds by which the next start comes later than a full cooldown.</param>
    public void StopSkillImmediately(int cooldownIncreaseTime)
    {
        StopSkill();
        // With shouldActivateSkill down, a cooldown of 10 and an increase of 3 count from -3 to
        // 10, which is 13 seconds.
        coolDownTimeTracking = -cooldownIncreaseTime;
        Log.Info($"After cooldown increase {coolDownTimeTracking}");
    }

    protected override void OnUpdate()
    {
        if (!activated)
        {
            return;
        }

        // While a start is pending the addition is skipped, so the next cooldown counts only from
        // the accepted start.
        if (!shouldActivateSkill && (coolDownTimeTracking += Time.Delta) >= coolDownDuration)
        {
            coolDownTimeTracking = 0;
            shouldActivateSkill = true;
        }

        // Comes before the active count, so the starting frame already counts towards
        // activeDuration.
        TryStartSkill();
        if (OnSkill && (activeTimeTracking += Time.Delta) >= activeDuration)
        {
            StopSkill();
        }
    }

    private void TryStartSkill()
    {
        if (shouldActivateSkill && !OnSkill && enemySkill.OnActive())
        {
            shouldActivateSkill = false;
            OnSkill = true;
            activeTimeTracking = 0;
            onSkillActivated.Dispatch();
        }
    }
}
