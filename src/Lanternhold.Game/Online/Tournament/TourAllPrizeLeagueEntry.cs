namespace Lanternhold.Tournament;

/// <summary>One league in the list of all prizes: its badge, its name and the prize of each range of ranks.</summary>
public sealed class TourAllPrizeLeagueEntry : Component
{
    public required Label leagueTitleText { get; init; }

    public required IReadOnlyList<Node> leagueIcons { get; init; }

    public required IReadOnlyList<TourRankPrizeManager> prizeBlocks { get; init; }

    /// <summary>The league's first row fills its last block.</summary>
    public void Init(int league)
    {
        leagueTitleText.Text = GameTools.GetLocalization(ReadWriteDataUserProfile.LEAGUE_PREFIX + league);
        for (int i = 0; i < leagueIcons.Count; i++)
        {
            leagueIcons[i].SetActive(i == league);
        }

        var rows = GameTools.GetLeagueAllPrize(league);
        for (int j = 0; j < rows.Count && j < prizeBlocks.Count; j++)
        {
            var row = rows[j];
            prizeBlocks[rows.Count - 1 - j].Init(row.Rankrangeupper, row.Rankrangelower, GameTools.GetTournamentRewardList(row));
        }
    }
}
