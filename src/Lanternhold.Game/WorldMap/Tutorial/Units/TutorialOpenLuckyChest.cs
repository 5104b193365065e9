namespace Lanternhold.Tutorial;

/// <summary>The first chests: how they open, and that the turns run out.</summary>
public sealed class TutorialOpenLuckyChest() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_LUCKY_CHEST)
{
    public override bool ShouldShowTutorial() => !SavesWhenPast(MapUnlocked > 1) && !IsPassed && IsBattleOnMap(0);

    public bool IsTutorialDone() => IsPassed;
}
