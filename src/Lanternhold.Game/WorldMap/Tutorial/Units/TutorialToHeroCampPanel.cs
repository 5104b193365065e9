namespace Lanternhold.Tutorial;

/// <summary>After the first map: to the hero camp, where the Stormbow waits.</summary>
public sealed class TutorialToHeroCampPanel() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_GO_HERO_CAMP_1ST)
{
    public override bool ShouldShowTutorial()
    {
        var heroes = ReadWriteDataHero.Instance;
        if (SavesWhenPast(MapUnlocked > 1 || heroes.GetCurrentHeroLevel(HeroId.Stormbow) > 0))
        {
            return false;
        }

        return !IsPassed && heroes.IsHeroOwned(HeroId.Stormbow);
    }
}
