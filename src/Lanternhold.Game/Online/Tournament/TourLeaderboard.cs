namespace Lanternhold.Tournament;

/// <summary>
/// A scrolling leaderboard. Its first row stands in the list from the start; the popup that owns it takes that row in,
/// further rows are copies made as they are needed, and the player is scrolled into view.
/// </summary>
public sealed class TourLeaderboard : Component
{
    private const int RowsAbovePlayer = 3;

    private readonly List<TourRankEntryManager> rankEntries = [];

    /// <summary>The row placed in the list, which becomes its first row.</summary>
    public required TourRankEntryManager sampleRankEntry { get; init; }

    /// <summary>What a copy of the sample row is made from.</summary>
    public required Template rankEntryCopy { get; init; }

    public required ScrollView scroll { get; init; }

    public float heightOfRankEntry { get; init; } = 64f;

    public IReadOnlyList<TourRankEntryManager> RankEntries => rankEntries;

    /// <summary>Takes the sample row in as the first row, once.</summary>
    public void AddSampleRow()
    {
        if (!rankEntries.Contains(sampleRankEntry))
        {
            rankEntries.Insert(0, sampleRankEntry);
        }
    }

    /// <summary>Back to the top, with the scroll handle at its start.</summary>
    public void ResetScroll() => scroll.Rewind();

    public void Show(List<TourPlayerInfo>? players)
    {
        if (players is null)
        {
            return;
        }

        while (rankEntries.Count < players.Count)
        {
            rankEntries.Add(rankEntryCopy.Instantiate<TourRankEntryManager>(scroll.Content.Node));
        }

        for (int i = 0; i < rankEntries.Count; i++)
        {
            rankEntries[i].Node.SetActive(i < players.Count);
            if (i < players.Count)
            {
                rankEntries[i].Init(players[i]);
            }
        }

        // Rows made just now have no place in the list until it is laid out, and an offset past its end would be cut back.
        scroll.Apply();
        scroll.Offset = new Vector2(0f, MathF.Max(0f, heightOfRankEntry * (TournamentRanking.GetYourIndex(players) - RowsAbovePlayer)));
    }
}
