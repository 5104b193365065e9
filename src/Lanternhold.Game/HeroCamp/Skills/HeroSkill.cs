/*
 * Binds one skill id to a button of the skills panel. Init has to run before a tap, because
 * OnClick reports the skill and its node to the group, which does the selecting. The group also
 * decides when the pips are counted again and when the upgrade effect plays.
 */
namespace Lanternhold.HeroCamp;

/// <summary>One skill's button in the camp, with a pip for each level trained.</summary>
public sealed class HeroSkill : ButtonController
{
    public const string TrainedTrigger = "CooldownDone";

    private HeroSkillGroupController heroSkillGroupController = null!;

    public required int SkillID { get; init; }

    public required Image skillIcon { get; init; }

    public required Node[] skillPoints { get; init; }

    public required Animator animator { get; init; }

    public int HeroID { get; private set; }

    public void Init(HeroSkillGroupController group, int heroID)
    {
        heroSkillGroupController = group;
        HeroID = heroID;
        skillIcon.Sprite = Resources.Sprite(HeroPictures.SkillIcon(heroID, SkillID));
    }

    public override void OnClick()
    {
        base.OnClick();
        heroSkillGroupController.SelectSkill(SkillID);
        heroSkillGroupController.ShowSelectedImage(Node);
    }

    /// <summary>
    /// Sets each pip both ways, so a reset darkens them again: at level 2, pips 0 and 1 are lit and
    /// later ones are dark.
    /// </summary>
    public void RefreshSkillPoint()
    {
        int level = ReadWriteDataHero.Instance.GetSkillPoint(HeroID, SkillID);
        for (int pip = 0; pip < skillPoints.Length; pip++)
        {
            skillPoints[pip].SetActive(pip < level);
        }
    }

    public void PlayFXUpgrade() => animator.SetTrigger(TrainedTrigger);
}
