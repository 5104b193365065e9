namespace Lanternhold.Tutorial;

/// <summary>The first battle's first lesson: a tower on a build spot. It starts by itself.</summary>
public sealed class TutorialBuildTower() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_BUILD_TOWER)
{
    public override bool ShouldShowTutorial() => !IsPassed && IsBattleOnMap(0);

    /// <summary>Opens the build menu of a spot as a tap on it would.</summary>
    public void InvokeBuildRegionClick(int regionID) => BuildRegionManager.Instance.InvokeClickk(regionID);

    protected override void OnStarted() => CheckCondition();
}
