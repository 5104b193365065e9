namespace Lanternhold.Tutorial;

/// <summary>Points to the tournament once it opens.</summary>
public sealed class TutorialToTournamentPanel() : TutorialUnit(ReadWriteDataTutorial.TUTORIAL_ID_GO_TOURNAMENT)
{
    private const int TournamentMap = 9;

    public override bool ShouldShowTutorial() => !IsPassed && MapUnlocked > TournamentMap;
}
