/*
 * Spends a point on the skill last passed to Init, which the panel calls again at each selection.
 * The store is changed first, and the panel then redraws points, pips and texts from it.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Puts one skill point into the chosen skill.</summary>
public sealed class TrainButtonController : ButtonController
{
    private HeroSkillGroupController heroSkillGroupController = null!;
    private int heroID;
    private int skillID;

    /// <summary>It turns grey by itself while it cannot be used.</summary>
    public required Button button { get; init; }

    private static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    public void Init(HeroSkillGroupController group, int heroID, int skillID)
    {
        (heroSkillGroupController, this.heroID, this.skillID) = (group, heroID, skillID);
        RefreshButtonStatus();
    }

    /// <summary>
    /// The panel calls this after each change of points, so the button turns grey with the last
    /// point spent or the top level reached.
    /// </summary>
    public void RefreshButtonStatus() =>
        button.Interactable = Heroes.GetCurrentSkillPoint(heroID) > 0 && !Heroes.IsMaxSkill(heroID, skillID);

    public override void OnClick()
    {
        base.OnClick();
        TrainSkill();
    }

    /// <summary>
    /// Expects the condition of RefreshButtonStatus to hold. The level must rise before the
    /// refreshes, or they would show the old one.
    /// </summary>
    public void TrainSkill()
    {
        Heroes.IncreaseSkillLevel(heroID, skillID);
        heroSkillGroupController.RefreshSkillPoint();
        heroSkillGroupController.CastUpgradeSkillFX(heroID, skillID);
        heroSkillGroupController.RefreshSkillInformation();
        UISoundManager.Instance.PlayUpgradeSuccess();
        Heroes.OnSkillPointChange(true);
    }
}
