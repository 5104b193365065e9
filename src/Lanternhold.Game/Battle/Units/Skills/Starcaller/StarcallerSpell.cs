namespace Lanternhold.Gameplay;

/// <summary>A spell that the Starcaller casts, after a gesture, each time its cooldown ends while he has a target.</summary>
public abstract class StarcallerSpell<TRow>(int skillID, string animationName) : TimedHeroSkill<TRow>(HeroId.Starcaller, skillID)
    where TRow : CooldownSkillParam
{
    // The gesture, and the wait before the spell lands.
    private const float delayTime = 1.2f;

    public void TryToCastSkill()
    {
        if (heroModel.LiveTarget != null)
        {
            RestartCooldown();
            StartRoutine(Cast());
        }
    }

    protected override void OnReady() => TryToCastSkill();

    /// <summary>Puts the spell down where it belongs, if anywhere.</summary>
    protected abstract void Land();

    private IEnumerator<Wait> Cast()
    {
        if (!IsEmptySpecialState() || heroModel.LiveTarget == null)
        {
            yield return Wait.Frame;
        }

        heroModel.EnterSpecialState(animationName, delayTime);
        yield return Wait.Seconds(delayTime);
        Land();

        // The next one comes a full cooldown after this one.
        RestartCooldown();
    }
}
