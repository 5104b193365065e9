namespace Lanternhold.Tutorial;

/// <summary>After the second map: back to the camp, to spend a skill point.</summary>
public sealed class TutorialToHeroCampPanel2() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_GO_HERO_CAMP_2ND)
{
    public override bool ShouldShowTutorial() => !SavesWhenPast(Prefs.GetInt(ReadWriteDataTutorial.TUTORIAL_ID_GO_HERO_CAMP_2ND, 0) == 1) && !IsPassed && MapUnlocked > 1;
}
