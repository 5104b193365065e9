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

    protected override void OnStarted() => HeroesManager.Instance.onCastHeroSkillToAssignedPosition += OnCastOrder;

    private void OnCastOrder(int casterID, Vector2 point)
    {
        if (casterID == heroID && unLock)
        {
            Cast(point.ToVector3());
        }
    }
}
