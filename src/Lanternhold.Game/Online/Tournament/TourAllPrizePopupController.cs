namespace Lanternhold.Tournament;

/// <summary>The prizes of every league, built once and scrolled to the player's league.</summary>
public sealed class TourAllPrizePopupController : GameplayPopupController
{
    private readonly List<TourAllPrizeLeagueEntry> leagueEntries = [];

    /// <summary>The entry placed in the list, which becomes the first league's.</summary>
    public required TourAllPrizeLeagueEntry sampleEntry { get; init; }

    /// <summary>What the entries of the other leagues are made from.</summary>
    public required Template entryCopy { get; init; }

    public required ScrollView scroll { get; init; }

    public float entryHeight { get; init; } = 200f;

    public bool isInited { get; private set; }

    public void Init(int league)
    {
        OpenWithScaleAnimation();
        if (!isInited)
        {
            isInited = true;
            scroll.Rewind();
            leagueEntries.Add(sampleEntry);
            for (int k = 1; k < GameTools.GetNumberOfLeagues(); k++)
            {
                leagueEntries.Add(entryCopy.Instantiate<TourAllPrizeLeagueEntry>(scroll.Content.Node));
            }

            for (int k = 0; k < leagueEntries.Count; k++)
            {
                leagueEntries[k].Init(k);
            }
        }

        scroll.Offset = new Vector2(0f, entryHeight * league);
    }
}
