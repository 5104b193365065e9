namespace Lanternhold.Tutorial;

/// <summary>Has the Stormbow join the team for the second map.</summary>
public sealed class TutorialBringSecondHeroPrepare() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_BRING_SECOND_HERO)
{
    public override bool ShouldShowTutorial() => !IsPassed && ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Stormbow);

    public new void TryToSetTutorialPassed()
    {
        if (ShouldShowTutorial())
        {
            SetTutorialPassed();
        }
    }
}
