/*
 * Builds the popup that lists the leagues' prizes as a scrolling list of cards. One BuildEntry
 * serves both the template, from which further cards are made, and the sample placed in the list
 * at once, so the two cannot differ.
 */
using Lanternhold.Tournament;

namespace Lanternhold.Content;

/// <summary>Every league's prizes, one card a league.</summary>
internal static class TourPrizeList
{
    /// <summary>
    /// The grid in a card is 880 - 176 - 18 = 686 wide, exactly two blocks of 340 and a gap of 6.
    /// Five blocks thus take three rows, 174 high, within the 176 that the card leaves.
    /// </summary>
    private const float EntryHeight = 200f;
    private const int Blocks = 5;
    private const int Leagues = 7;

    /// <summary>A range of ranks and four prizes after it.</summary>
    private const float BlockWidth = TournamentPopup.RangeWidth + 8f + (4 * 48f) + (3 * 4f);

    private static readonly Template Entry = new("TourLeaguePrizes", BuildEntry);

    public static TourAllPrizePopupController Build(Node parent) => parent.Popup("TourAllPrizes", 980, 560, Keyed("TOUR_ALL_PRIZES"), popup =>
    {
        var scroll = popup.Body.List("Leagues", Fill(), 10);
        var sample = scroll.Content.Node.AddChild(Entry.Name);
        BuildEntry(sample);
        var controller = popup.Add(new TourAllPrizePopupController
        {
            sampleEntry = sample.Require<TourAllPrizeLeagueEntry>(),
            entryCopy = Entry,
            scroll = scroll,
            entryHeight = EntryHeight + 10,
        });
        // The height is the pitch from card to card, so its 10 must match the spacing given to the
        // list above.
        popup.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    });

    private static void BuildEntry(Node entry)
    {
        entry.Widget().Placement = Sized(880, EntryHeight);
        entry.Add(new Image { Sprite = Skin.Card });
        var badges = entry.Box("Badges", TopLeft(96, 96, 40, 24));
        // The badges lie on top of one another in one box, and their index is the league's number.
        var icons = Enumerable.Range(0, Leagues).Select(league => badges.Picture(TournamentPopup.League(league), Fill(), $"League{league}").Node).ToList();
        var title = entry.Label(Style.Heading.Sized(22), "", TopLeft(176, 60, 0, 126), "League");
        var grid = entry.Grid("Prizes", Within(176, 12, 18, 12), BlockWidth, 54, spacing: 6);
        var blocks = Enumerable.Range(0, Blocks).Select(i => TournamentPopup.PrizeBlock(grid, $"Prize{i}", null, Sized(BlockWidth, 54))).ToList();
        entry.Add(new TourAllPrizeLeagueEntry { leagueTitleText = title, leagueIcons = icons, prizeBlocks = blocks });
    }
}
