namespace Lanternhold.Tutorial;

/// <summary>The first battle: the first wave is called by the player.</summary>
public sealed class TutorialCallEnemy() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_CALL_ENEMY)
{
    public override bool ShouldShowTutorial() => !IsPassed && IsBattleOnMap(0);
}
