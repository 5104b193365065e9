/*
 * Offers the gem-bought level while MapUnlocked is at most 1 and an owned Stormbow is below
 * TaughtLevel, so a Stormbow at level 2 no longer brings it up.
 */
namespace Lanternhold.Tutorial;

/// <summary>In the hero camp: a level bought with gems.</summary>
public sealed class TutorialUpgradeHeroByGem() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_UPGRADE_HERO_LEVEL)
{
    private const int TaughtLevel = 2;

    public override bool ShouldShowTutorial()
    {
        if (SavesWhenPast(MapUnlocked > 1))
        {
            return false;
        }

        var heroes = ReadWriteDataHero.Instance;
        return !IsPassed && heroes.IsHeroOwned(HeroId.Stormbow) && heroes.GetCurrentHeroLevel(HeroId.Stormbow) < TaughtLevel;
    }
}
