namespace Lanternhold.Tutorial;

/// <summary>After the first map: to the tower upgrades, bought with stars.</summary>
public sealed class TutorialToUpgradePanel() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_GO_GLOBAL_UPGRADE)
{
    public override bool ShouldShowTutorial() => !SavesWhenPast(MapUnlocked > 1) && !IsPassed && ReadWriteDataPlayerCurrency.Instance.GetCurrentStar() > 0;
}
