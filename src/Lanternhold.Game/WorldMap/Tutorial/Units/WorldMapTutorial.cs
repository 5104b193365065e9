namespace Lanternhold.Tutorial;

/// <summary>The first return to the world map: the camp, then the upgrades, then the second map.</summary>
public sealed class WorldMapTutorial() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_WORLD_MAP)
{
    public override bool ShouldShowTutorial() => !SavesWhenPast(MapUnlocked > 1) && !IsPassed && MapUnlocked == 1;

    /// <summary>Without the log line of the other lessons.</summary>
    public override void SaveTutorialPassed() => ReadWriteDataTutorial.Instance.SetTutorialStatus(TutorialID, true);

    /// <summary>The daily popups stay away while this is true.</summary>
    public bool IsShowingTutorial() => ShouldShowTutorial();

    public void TryInvokeTutorialSelectSecondMap()
    {
        if (Find.First<TutorialSelectSecondMap>() is { } selectSecondMap)
        {
            selectSecondMap.CheckCondition();
        }
    }
}
