namespace Lanternhold.Tutorial;

/// <summary>Leads from a chosen team to the first battle.</summary>
public sealed class TutorialMapLevelStartGame() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_START_GAME_MAP_LEVEL)
{
    public override bool ShouldShowTutorial() => !IsPassed;

    /// <summary>Only once the first hero has been brought.</summary>
    public void TryToCheckCondition()
    {
        if (ReadWriteDataTutorial.Instance.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_BRING_FIRST_HERO))
        {
            CheckCondition();
        }
    }
}
