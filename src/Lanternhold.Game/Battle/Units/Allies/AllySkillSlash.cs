/*
 * Init unlocks the skill and sets its first wait, OnUpdate counts that down while the ally lives,
 * and TryToCastskill puts the ally into its special state once the wait is over and a target is in
 * melee range. A return to the pool locks the skill, so each life needs its own Init.
 */
namespace Lanternhold.Gameplay;

/// <summary>A soldier's timed special attack, once its barracks has bought it. The damage comes from the clip's hit frames.</summary>
public sealed class AllySkillSlash : AllyController
{
    private float duration;
    private float cooldownTime;
    private float cooldownTimeTracking;

    public bool unLock { get; private set; }

    public string description { get; private set; } = "";

    public void Init(float duration, float cooldownTime, string description, bool isActiveAtStart)
    {
        (this.duration, this.cooldownTime, this.description) = (duration, cooldownTime, description);
        unLock = true;
        cooldownTimeTracking = isActiveAtStart ? 0 : cooldownTime;
    }

    public void TryToCastskill()
    {
        if (unLock && cooldownTimeTracking == 0 && !allyModel.IsSpecialState && allyModel.IsInMeleeRange(allyModel.LiveTarget))
        {
            allyModel.EnterSpecialState(UnitAnimationController.animActiveSkill, duration);
            // The wait runs from the start of the cast, so the attack's own duration counts
            // towards it.
            cooldownTimeTracking = cooldownTime;
        }
    }

    public override void OnReturnPool() => unLock = false;

    protected override void OnUpdate()
    {
        if (unLock && allyModel.IsAlive)
        {
            // MoveTowards stops at its goal, so 0.01 less a step of 0.02 gives exactly 0, which
            // the equality test in TryToCastskill relies on.
            cooldownTimeTracking = Maths.MoveTowards(cooldownTimeTracking, 0, Time.Delta);
        }
    }
}
