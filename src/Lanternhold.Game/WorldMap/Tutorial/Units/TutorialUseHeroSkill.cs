namespace Lanternhold.Tutorial;

/// <summary>The first battle: the Shieldbearer's call is aimed and cast.</summary>
public sealed class TutorialUseHeroSkill() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_HERO_SKILL)
{
    public const string TUTORIAL_USE_HERO_SKILL = "TutorialUseHeroSkill";

    private TutorialUseHeroSkillInMap? tut;

    /// <summary>Never outside the campaign; in it, passed once a hero's skill has been cast or off the tutorial map.</summary>
    public override bool ShouldShowTutorial() =>
        IsCampaign && !SavesWhenPast(GameData.Instance.PlayerKnowHowToUseSkill || !GameplayTutorialManager.Instance.IsTutorialMap())
        && !IsPassed && IsBattleOnMap(0);

    public void ShowTutorialUseHeroSkill()
    {
        FindMarker();
        tut?.Show();
    }

    public void HideTutorialUseHeroSkill()
    {
        FindMarker();
        tut?.Hide();
    }

    /// <summary>A marker found once stays in use when its object is gone.</summary>
    private void FindMarker()
    {
        if (Find.Tagged(TUTORIAL_USE_HERO_SKILL) is { } tagged && tagged.Get<TutorialUseHeroSkillInMap>() is { } marker)
        {
            tut = marker;
        }
    }
}
