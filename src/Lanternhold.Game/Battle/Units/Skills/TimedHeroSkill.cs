namespace Lanternhold.Gameplay;

/// <summary>A passive skill with a cooldown of its own, which starts full at each set-up and stands still while the hero is dead.</summary>
public abstract class TimedHeroSkill<TRow>(int heroID, int skillID) : HeroSkill<TRow>(heroID, skillID)
    where TRow : HeroSkillParam
{
    private bool isWaitingForHero;

    /// <summary>The seconds left.</summary>
    public float cooldownTimeTracking { get; protected set; }

    public bool IsCooldownDone() => cooldownTimeTracking == 0;

    protected void RestartCooldown() => cooldownTimeTracking = cooldownTime;

    /// <summary>Whether the cooldown runs this frame: by default while <see cref="HeroSkillCommon.IsAtWork"/>.</summary>
    protected virtual bool IsTicking => IsAtWork;

    /// <summary>As <see cref="HeroSkillCommon.WhenFree"/>, for a skill cast from <see cref="OnReady"/>: a cast that waits a frame for
    /// the hero is not begun a second time meanwhile.</summary>
    protected void CastWhenFree(Action cast)
    {
        if (isWaitingForHero)
        {
            return;
        }

        isWaitingForHero = !IsEmptySpecialState();
        WhenFree(() =>
        {
            isWaitingForHero = false;
            cast();
        });
    }

    /// <summary>Every frame from the end of the cooldown until it is restarted: for a skill that needs no other trigger.</summary>
    protected virtual void OnReady() { }

    protected override void OnSetUp() => RestartCooldown();

    protected override void OnUpdate()
    {
        if (!IsTicking)
        {
            return;
        }

        if (IsCooldownDone())
        {
            OnReady();
        }

        cooldownTimeTracking = Maths.MoveTowards(cooldownTimeTracking, 0, Time.Delta);
    }
}
