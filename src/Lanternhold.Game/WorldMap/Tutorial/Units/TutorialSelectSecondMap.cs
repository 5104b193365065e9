namespace Lanternhold.Tutorial;

/// <summary>Leads to the second map once the world map's lesson is done.</summary>
public sealed class TutorialSelectSecondMap() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_SELECT_SECOND_MAP)
{
    public override bool ShouldShowTutorial() => !IsPassed;
}
