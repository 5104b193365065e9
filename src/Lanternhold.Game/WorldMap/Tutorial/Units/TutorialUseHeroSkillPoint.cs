/*
 * Shows the lesson while TaughtSkill stands at exactly 1, the Shieldbearer has a point to spend
 * and MapUnlocked is above 1; a skill value of 2 or more counts the lesson as past.
 */
namespace Lanternhold.Tutorial;

/// <summary>In the hero camp: the Shieldbearer's first skill trained with a point.</summary>
public sealed class TutorialUseHeroSkillPoint() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_UPGRADE_HERO_SKILL)
{
    public const int TaughtSkill = 0;

    public override bool ShouldShowTutorial()
    {
        var heroes = ReadWriteDataHero.Instance;
        if (SavesWhenPast(heroes.GetSkillPoint(HeroId.Shieldbearer, TaughtSkill) > 1))
        {
            return false;
        }

        return !IsPassed && heroes.GetCurrentSkillPoint(HeroId.Shieldbearer) > 0
            && heroes.GetSkillPoint(HeroId.Shieldbearer, TaughtSkill) == 1 && MapUnlocked > 1;
    }
}
