namespace Lanternhold.Middle;

/// <summary>The three sets of rules that a battle can be played by.</summary>
public enum GameMode
{
    CampaignMode,
    DailyTrialMode,
    TournamentMode,
}
