using Lanternhold.Tournament;

namespace Lanternhold.Content;

/// <summary>The final ranking of a season with its prize, the rules, and the result of a run.</summary>
internal static class TourRewardPopup
{
    private const float ResultHeight = 560;

    /// <summary>The room over the result's ranking, for the run's time.</summary>
    private const float AboveRanking = 70;

    private const float RankingMargin = 8;

    public static TourReceiveRewardPopup Build(Node parent) => parent.Popup("TourReward", 820, 540, Keyed("TOUR_FINAL_RANKING"), popup =>
    {
        var season = popup.Body.Label(Style.Heading.OneLine, "", TopBand(36), "Season");
        var inset = popup.Body.Inset("Ranking", Within(top: 40));
        var board = TourRows.Board(inset, Fill(8));
        var loading = inset.Picture(Skin.Spinner, Center(64, 64), "Loading").Node;
        loading.Add(new AutoRotationZ());
        var claim = popup.Button("ClaimPrize", Tone.Gold, NoticeId.Claim, 260, Icons.Gift);
        var controller = popup.Add(new TourReceiveRewardPopup { GetBtnObj = claim.Node, leaderboard = board, loadingIcon = loading, seasonInfoText = season });
        claim.OnClick(controller.OnGetRewardBtnClicked);
        popup.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    });

    public static TourRulePopupController Rules(PopupView popup)
    {
        // The rules keep some room from the frame, as a popup's own wording does.
        var column = popup.Body.Column("Rules", Fill(16), spacing: 10);
        // The friends' rule names its prize, so its controller writes it rather than the language.
        Label Rule(int index, bool isKeyed = true) =>
            column.Label(Style.Body.Left, isKeyed ? Keyed($"RULE_CONTENT_{index}") : "", Sized(708, 86), $"Rule{index}");
        var rules = new[] { Rule(1), Rule(2, isKeyed: false), Rule(3), Rule(4) };
        var controller = popup.Add(new TourRulePopupController { friendRuleText = rules[1] });
        popup.CloseButton(controller.CloseWithScaleAnimation);
        return controller;
    }

    public static void Result(Node root)
    {
        var popup = root.AsPopup(820, ResultHeight, Keyed("TOUR_YOUR_TIME"));
        var time = popup.Body.Counter("RunTime", Icons.Hourglass, Top(260, 56, y: 4)).Label;
        var inset = popup.Body.Inset("Ranking", Within(top: AboveRanking));
        var board = TourRows.Board(inset, Fill(RankingMargin));
        var exit = popup.Button("Exit", Tone.Green, NoticeId.Continue, 260);
        // A small group's rows fill the popup, which shrinks to them; a larger one scrolls in the tallest.
        popup.FitsBody(() => AboveRanking + (2 * RankingMargin) + TourRows.BoardHeight(board), tallest: ResultHeight);
        var controller = popup.Add(new TournamentResultPopupController { timeResult = time, leaderboard = board });
        exit.OnClick(controller.Exit);
    }
}
