namespace Lanternhold.Tournament;

/// <summary>A scrolling leaderboard that makes rows from its sample as it needs them and scrolls the player into view.</summary>
public sealed class TourLeaderboard : Component
{
    private const int RowsAbovePlayer = 3;

    private readonly List<TourRankEntryManager> rankEntries = [];

    public required Template sampleRankEntry { get; init; }

    public required ScrollView scroll { get; init; }

    public float heightOfRankEntry { get; init; } = 64f;

    public void Show(List<TourPlayerInfo>? players)
    {
        if (players is null)
        {
            return;
        }

        while (rankEntries.Count < players.Count)
        {
            rankEntries.Add(sampleRankEntry.Instantiate<TourRankEntryManager>(scroll.Content.Node));
        }

        for (int i = 0; i < rankEntries.Count; i++)
        {
            rankEntries[i].Node.SetActive(i < players.Count);
            if (i < players.Count)
            {
                rankEntries[i].Init(players[i]);
            }
        }

        scroll.Offset = new Vector2(0f, MathF.Max(0f, heightOfRankEntry * (TournamentRanking.GetYourIndex(players) - RowsAbovePlayer)));
    }
}
