namespace Lanternhold.Tutorial;

/// <summary>The first battle's last shared lesson: the speed button. Passing it passes the four.</summary>
public sealed class TutorialUseSpeedButton() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_USE_SPEED_UP)
{
    public override bool ShouldShowTutorial() => !IsPassed && IsBattleOnMap(0);
}
