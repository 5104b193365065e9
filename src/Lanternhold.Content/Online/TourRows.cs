using Lanternhold.Tournament;

namespace Lanternhold.Content;

/// <summary>The tournament's leaderboard rows, shared by the tournament, its result and its prize.</summary>
internal static class TourRows
{
    public const float RowHeight = 58f;
    private const float RowGap = 6f;
    private const int HeroIcons = 3;

    private static readonly Template Row = new("TourRow", BuildRow);

    public static TourLeaderboard Board(Node parent, Placement place)
    {
        var scroll = parent.List("Rows", place, RowGap);
        var sample = scroll.Content.Node.AddChild(Row.Name);
        BuildRow(sample);
        return scroll.Node.Add(new TourLeaderboard
        {
            sampleRankEntry = sample.Require<TourRankEntryManager>(),
            rankEntryCopy = Row,
            scroll = scroll,
            heightOfRankEntry = RowHeight + RowGap,
        });
    }

    /// <summary>How tall the board must be to show its rows without scrolling; one row's room at the least.</summary>
    public static float BoardHeight(TourLeaderboard board) =>
        Kit.ListLength(Math.Max(1, board.RankEntries.Count(row => row.Node.ActiveSelf)), RowHeight, RowGap);

    private static void BuildRow(Node row)
    {
        row.Widget().Placement = Sized(640, RowHeight);
        row.Add(new Image { Sprite = Skin.Card });
        var highlight = row.Picture(Skin.Selection, Fill(-4), "You").Node;
        var rank = row.Label(Style.Number.Sized(24).OneLine, "", Left(60, RowHeight - 8, 6), "Rank");
        var flag = row.Picture(null, Left(54, 36, 70), "Flag");
        var name = row.Label(Style.Strong.Left.OneLine, "", Within(136, 4, 296, 4), "Name");
        // Each hero's bust in a frame of its own, as in the camp's bar, so that none is cut off by the row's rim.
        var heroes = row.Row("Team", Right(150, 46, 140), spacing: 3, alignment: 1f);
        var frames = Enumerable.Range(0, HeroIcons).Select(i => heroes.Picture(Skin.Slot, Sized(46, 46), $"Hero{i}").Node).ToList();
        var icons = frames.Select(frame => frame.Icon(null, Fill(5), "Portrait")).ToList();
        var time = row.Label(Style.Number.Sized(22).Right.OneLine, "", Right(124, RowHeight - 8, 12), "Time");
        row.Add(new TourRankEntryManager
        {
            rankText = rank,
            userNameText = name,
            timeText = time,
            heroIcons = icons,
            heroFrames = frames,
            highlightBg = highlight,
            flagImage = flag,
        });
    }
}
