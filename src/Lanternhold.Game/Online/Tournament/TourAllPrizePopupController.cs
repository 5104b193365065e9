namespace Lanternhold.Tournament;

/// <summary>The prizes of every league, built once and scrolled to the player's league.</summary>
public sealed class TourAllPrizePopupController : GameplayPopupController
{
    private readonly List<TourAllPrizeLeagueEntry> leagueEntries = [];

    public required Template sampleEntry { get; init; }

    public required ScrollView scroll { get; init; }

    public float entryHeight { get; init; } = 200f;

    public bool isInited { get; private set; }

    public void Init(int league)
    {
        OpenWithScaleAnimation();
        if (!isInited)
        {
            isInited = true;
            for (int k = 0; k < GameTools.GetNumberOfLeagues(); k++)
            {
                var entry = sampleEntry.Instantiate<TourAllPrizeLeagueEntry>(scroll.Content.Node);
                entry.Init(k);
                leagueEntries.Add(entry);
            }
        }

        scroll.Offset = new Vector2(0f, entryHeight * league);
    }
}
