namespace Lanternhold.Tutorial;

/// <summary>Leads a new player to the first map.</summary>
public sealed class TutorialSelectMap() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_SELECT_MAP)
{
    public override bool ShouldShowTutorial() => !IsPassed;
}
