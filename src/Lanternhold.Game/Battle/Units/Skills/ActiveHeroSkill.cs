namespace Lanternhold.Gameplay;

/// <summary>The skill that the player casts at a point. It keeps no timer: its cooldown runs on its button.</summary>
public abstract class ActiveHeroSkill<TRow>(int heroID) : HeroSkill<TRow>(heroID, HeroSkillController.ActiveSlot)
    where TRow : ActiveSkillParam
{
    public override float GetCooldownTime() => cooldownTime;

    public override string GetUseType() => unLock ? Row.use_type : "";

    /// <summary>Must call <see cref="StartCooldown"/>, at whichever moment the skill counts as spent.</summary>
    protected abstract void Cast(Vector3 point);

    protected void StartCooldown() => GameplayUIHeroManager.Instance.listSelectHeroSkillButton[heroID].DoCooldown();

    /// <summary>Logs the cast and notes that the player has learnt to use a hero's skill.</summary>
    protected void NoteCast()
    {
        Log.Info($"Hero {heroID} Cast Skill {skillID}");
        GameData.Instance.PlayerKnowHowToUseSkill = true;
    }

    /// <summary>
    /// Starts the cooldown and the skill's animation, a frame late if another skill holds the hero, and then runs the routine of its effect.
    /// </summary>
    protected void StartCast(float animationTime, IEnumerator<Wait> effect) => StartRoutine(Opening(animationTime, effect));

    protected override void OnStarted() => HeroesManager.Instance.onCastHeroSkillToAssignedPosition += OnCastOrder;

    private void OnCastOrder(int casterID, Vector2 point)
    {
        if (casterID == heroID && unLock)
        {
            Cast(point.ToVector3());
        }
    }

    private IEnumerator<Wait> Opening(float animationTime, IEnumerator<Wait> effect)
    {
        if (!IsEmptySpecialState())
        {
            yield return Wait.Frame;
        }

        NoteCast();
        StartCooldown();
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, animationTime);
        while (effect.MoveNext())
        {
            yield return effect.Current;
        }
    }
}
