/*
 * Returns the spent points of the hero given to Init, then has the skills panel redraw itself from
 * the store.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Gives the hero's skill points back, free of charge.</summary>
public sealed class ResetButtonController : ButtonController
{
    private HeroSkillGroupController heroSkillGroupController = null!;
    private int heroID;

    /// <summary>It turns grey by itself while it cannot be used.</summary>
    public required Button button { get; init; }

    public void Init(HeroSkillGroupController group, int heroID)
    {
        (heroSkillGroupController, this.heroID) = (group, heroID);
        RefreshButtonStatus();
    }

    /// <summary>
    /// Depends on ownership alone, so spending or returning points never changes it.
    /// </summary>
    public void RefreshButtonStatus() => button.Interactable = ReadWriteDataHero.Instance.IsHeroOwned(heroID);

    public override void OnClick()
    {
        base.OnClick();
        ResetSkillPoint();
    }

    /// <summary>
    /// The store goes first because both refreshes read from it; OnSkillPointChange follows once
    /// the panel is up to date.
    /// </summary>
    public void ResetSkillPoint()
    {
        ReadWriteDataHero.Instance.ResetSkillPoint(heroID);
        heroSkillGroupController.RefreshSkillPoint();
        heroSkillGroupController.RefreshSkillInformation();
        ReadWriteDataHero.Instance.OnSkillPointChange(true);
    }
}
