/*
 * Keeps the chosen hero and skill, and passes them to the buttons and texts of the panel. A tap on
 * a skill comes back through SelectSkill, which points the train and reset buttons and the
 * description at the new choice. After a point is spent or returned, those two buttons change the
 * store and then call the refresh methods here.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The camp's skills panel: the hero's four skills, the points left to spend, and the chosen skill's texts.</summary>
public sealed class HeroSkillGroupController : Component
{
    public required Label currentSkillPoint { get; init; }

    /// <summary>By skill id.</summary>
    public required List<HeroSkill> listAbilityItem { get; init; }

    public required HeroSkillInformation HeroSkillInformation { get; init; }

    public required SelectedImageController selectedImage { get; init; }

    public required TrainButtonController trainButtonController { get; init; }

    public required ResetButtonController resetButtonController { get; init; }

    public int heroID { get; private set; }

    public int skillID { get; private set; }

    public void Init(int heroID)
    {
        this.heroID = heroID;
        listAbilityItem.ForEach(skill => skill.Init(this, heroID));
        // Acts as a tap on the first skill. It needs the bound buttons from the line above, and
        // gives the train button its ids before RefreshSkillPoint asks for its status.
        listAbilityItem[0].OnClick();
        RefreshSkillPoint();
    }

    public void SelectSkill(int skillID)
    {
        this.skillID = skillID;
        trainButtonController.Init(this, heroID, skillID);
        resetButtonController.Init(this, heroID);
        RefreshSkillInformation();
    }

    /// <summary>
    /// Leaves the description alone; callers that change a level also call RefreshSkillInformation.
    /// </summary>
    public void RefreshSkillPoint()
    {
        currentSkillPoint.Text = ReadWriteDataHero.Instance.GetCurrentSkillPoint(heroID).ToString();
        listAbilityItem.ForEach(skill => skill.RefreshSkillPoint());
        trainButtonController.RefreshButtonStatus();
    }

    public void RefreshSkillInformation() => HeroSkillInformation.Init(heroID, skillID);

    /// <summary>
    /// Does nothing when no button matches both ids.
    /// </summary>
    public void CastUpgradeSkillFX(int heroID, int skillID) =>
        listAbilityItem.Find(skill => skill.HeroID == heroID && skill.SkillID == skillID)?.PlayFXUpgrade();

    public void ShowSelectedImage(Node target) => selectedImage.ShowOn(target);
}
