namespace Lanternhold.Tutorial;

/// <summary>Has the first hero taken into the team.</summary>
public sealed class TutorialBringFirstHeroPrepare() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_BRING_FIRST_HERO)
{
    public override bool ShouldShowTutorial() => !IsPassed;
}
