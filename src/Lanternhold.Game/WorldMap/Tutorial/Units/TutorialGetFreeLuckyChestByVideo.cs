namespace Lanternhold.Tutorial;

/// <summary>On the second map's chests: more turns for a video.</summary>
public sealed class TutorialGetFreeLuckyChestByVideo() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_GET_LUCKY_CHEST_BY_VIDEO)
{
    public override bool ShouldShowTutorial() => !IsPassed && IsBattleOnMap(1);
}
