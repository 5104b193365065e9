using Lanternhold.Tournament;

namespace Lanternhold.Content;

/// <summary>The tournament: the league and season on the left, the leaderboard on the right, the ways in along the bottom.</summary>
internal static class TournamentPopup
{
    private const float SideWidth = 340f;
    private const int Leagues = 7;

    public static Sprite? League(int league) => Resources.Sprite($"Art/Tournament/league_{league}");

    public static void Build(Node root)
    {
        var popup = root.AsPopup(1160, 560, NoticeId.Tournament);
        var side = popup.Body.Card("Season", TopLeft(SideWidth, 374));
        var badges = side.Box("Leagues", Top(86, 86, y: 6));
        var icons = Enumerable.Range(0, Leagues).Select(league => badges.Picture(League(league), Fill(), $"League{league}").Node).ToList();
        var league = side.Label(Style.Heading.Sized(26).OneLine, "", TopBand(34, y: 94, margin: 12), "LeagueName");
        var season = side.Label(Style.Strong.Sized(19).OneLine, "", TopBand(26, y: 128, margin: 12), "SeasonText");
        // The time left, beside its clock, may take the card's width, as "6 ngày 11 giờ 59 phút" needs.
        const float ClockMargin = 30f, ClockSize = 30f, ClockSpacing = 8f;
        var clock = side.Row("TimeLeft", TopBand(32, y: 154, margin: ClockMargin), spacing: ClockSpacing);
        clock.Icon(Icons.Clock, Sized(ClockSize, ClockSize));
        float leftWidth = SideWidth - (2f * ClockMargin) - ClockSize - ClockSpacing;
        var left = clock.Label(Style.Number.Sized(22).OneLine, "", Sized(leftWidth, 32), "Value");
        clock.Add(new TextWidthFit { label = left, most = leftWidth });
        var blessed = side.Slot("BlessedHero", null, TopLeft(62, 62, 14, 190));
        side.Label(Style.Small.Left, NoticeId.BlessedHero, TopLeft(200, 60, 86, 191), "BlessedCaption");
        var current = PrizeBlock(side, "CurrentPrize", Keyed("TOUR_CURRENT_PRIZE"), TopBand(54, y: 258, margin: 10));
        var next = PrizeBlock(side, "NextPrize", Keyed("TOUR_NEXT_PRIZE"), TopBand(54, y: 314, margin: 10));

        var board = popup.Body.Box("Board", Within(left: SideWidth + 16f, bottom: 74));
        var tabs = board.Row("Tabs", TopBand(50), spacing: 8, alignment: 0f);
        var (groupTab, groupButton) = Tab(tabs, "GroupTab", Keyed("TOUR_GROUP_TAB"));
        var (friendTab, friendButton) = Tab(tabs, "FriendTab", Keyed("TOUR_FRIENDS_TAB"));
        var marker = friendButton.Node.Badge(null, "FriendReward");
        var inset = board.Inset("Ranking", Within(top: 54));
        var list = TourRows.Board(inset, Fill(8));
        var loading = inset.Picture(Skin.Spinner, Center(64, 64), "Loading").Node;
        loading.Add(new AutoRotationZ());
        var noGroup = inset.Label(Style.Body, Keyed("TOUR_NO_GROUP"), TopBand(70, y: 84, margin: 24), "NoGroupYet").Node;
        var (login, loginText, loginButton) = LoginPanel(inset);

        // Friends are found through the social account, which sends no invitations: the panel only says what they win.
        var invite = inset.Box("InvitePanel", BottomBand(60, y: 4, margin: 24));
        var inviteText = invite.Label(Style.Body, "", Fill(), "Text");

        var prepare = popup.Window.Picture(Skin.Shade, Fill(12), "Preparing").TakingHits().Node;
        prepare.Picture(Skin.Spinner, Center(80, 80, y: -30), "Spinner").Node.Add(new AutoRotationZ());
        prepare.Label(Style.Light, NoticeId.PleaseWait, Center(400, 50, y: 40), "Wait");

        var start = TourStartPopup.Build(root);
        var reward = TourRewardPopup.Build(root);
        var rules = root.Popup("TourRules", 820, 500, Keyed("TOUR_RULES"), TourRewardPopup.Rules);
        var allPrizes = TourPrizeList.Build(root);
        var prizesButton = board.RoundButton("AllPrizes", Tone.Gold, Icons.Trophy, TopRight(50, 50));
        var fanPage = board.RoundButton("FanPage", Tone.Blue, Icons.Globe, TopRight(50, 50, 58));

        var bottom = popup.Body.Box("Entry", BottomBand(64));
        var rulesButton = bottom.Button("Rules", Tone.Wood, Keyed("TOUR_RULES"), BottomLeft(200, 60), Icons.Book);
        // The video button is as wide as the entry beside it; the time to the next free entry takes two lines where it must.
        var nextFree = bottom.Label(Style.Strong.Sized(19), "", BottomLeft(290, 60, 214), "NextFree");
        var video = bottom.Box("Video", BottomRight(270, 60, 290));
        var videoOn = video.Button("VideoEntry", Tone.Blue, NoticeId.WatchVideo, Fill(), Icons.Video).Node;
        var videoOff = video.Button("VideoEntryOff", Tone.Wood, NoticeId.WatchVideo, Fill(), Icons.Video).Node;
        videoOff.Require<Button>().Interactable = false;

        // The entry reads "Enter" beside its price, or "Free" alone while it costs nothing.
        var enter = bottom.Button("Enter", Tone.Green, Keyed("TOUR_ENTER"), BottomRight(270, 60));
        var caption = enter.Label();
        var free = enter.Node.Label(Style.Button.Sized(24), NoticeId.Free, caption.Widget.Placement, "Free").Node;
        free.SetActive(false);
        caption.Widget.Placement = CampOffers.BesidePrice;
        var (gem, price) = CampOffers.AddGemPrice(enter);

        var controller = popup.Add(new TournamentPopupController
        {
            startGamePopupController = start,
            tourReceiveRewardPopup = reward,
            tournamentRulePopup = rules,
            tourAllPrizePopup = allPrizes,
            groupTab = groupTab,
            friendTab = friendTab,
            friendRewardNotify = marker,
            seasonInfoText = season,
            seasonTimeLeftText = left,
            leagueTitleText = league,
            gemQuantityToStartGameText = price,
            pricedEntryParts = [caption.Node, gem, price.Node],
            freeEntryCaption = free,
            nextFreeEntryText = nextFree,
            inviteFriendDescText = inviteText,
            requireLoginFBDescText = loginText,
            leagueIcons = icons,
            curPrizeBlock = current,
            nextPrizeBlock = next,
            blessedHeroIcon = blessed.Icon,
            availableAdBtnBg = videoOn,
            unavailableAdBtnBg = videoOff,
            leaderboard = list,
            loadingIcon = loading,
            prepareObject = prepare,
            loginFbObj = login,
            inviteFbObj = invite,
            noGroupYetText = noGroup,
        });
        groupButton.OnClick(controller.OnGroupTabClicked);
        friendButton.OnClick(controller.OnFriendTabClicked);
        loginButton.OnClick(controller.OnLoginFbButtonClicked);
        rulesButton.OnClick(controller.OnTourRuleButtonClicked);
        prizesButton.OnClick(controller.OnAllPrizeBtnClicked);
        fanPage.OnClick(controller.OnChatButtonClicked);
        videoOn.Require<Button>().OnClick(controller.OnStartWithAdsButtonClicked);
        enter.OnClick(controller.OnStartWithGemButtonClicked);
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    /// <summary>The room of a range of ranks that its prizes follow: "Ranks 26-50", which the longest languages shrink a little.</summary>
    internal const float RangeWidth = 128f;

    private const float PrizeSlot = 48f;

    /// <summary>
    /// A range of ranks and its prizes. Under a caption the prizes stand at the right, in a row as wide as the four a range can
    /// give; with none, as in a table of ranges side by side, they follow their range, so that they cannot be read as the prizes
    /// of the range to their right.
    /// </summary>
    internal static TourRankPrizeManager PrizeBlock(Node parent, string name, Caption? caption, Placement place)
    {
        const int rewards = 4;
        var block = parent.Box(name, place);
        Label range;
        Node slots;
        if (caption is { } title)
        {
            block.Label(Style.Small.Left.OneLine, title, TopLeft(140, 22, 4, 0), "Caption");
            range = block.Label(Style.Strong.Sized(18).Left.OneLine, "", TopLeft(140, 26, 4, 24), "Range");
            slots = block.Row("Rewards", Right((rewards * PrizeSlot) + ((rewards - 1) * 4f), 52), spacing: 4, alignment: 1f);
        }
        else
        {
            range = block.Label(Style.Strong.Sized(18).Left.OneLine, "", Left(RangeWidth, 26, 4), "Range");
            slots = block.Row("Rewards", Within(left: RangeWidth + 8), spacing: 4, alignment: 0f);
        }

        return block.Add(new TourRankPrizeManager
        {
            rangeOfRankText = range,
            rewardEntries = [.. Enumerable.Range(0, rewards).Select(i => slots.RewardSlot($"Reward{i}", Sized(PrizeSlot, PrizeSlot)))],
        });
    }

    private static (TourTabManager Tab, Button Button) Tab(Node tabs, string name, Caption caption)
    {
        var button = tabs.PictureButton(name, Skin.Tab, Sized(220, 48));
        var title = button.Node.Label(Style.Light.Sized(22).OneLine, caption, Fill(4), "Title");
        return (button.Node.Add(new TourTabManager { tabBg = button.Face(), tabTitleText = title }), button);
    }

    private static (Node Panel, Label Text, Button Button) LoginPanel(Node parent)
    {
        var panel = parent.Box("LoginPanel", Fill(20));
        var text = panel.Label(Style.Body, "", Within(bottom: 90), "Text");
        var button = panel.Button("Action", Tone.Blue, NoticeId.SignIn, Bottom(260, 62, y: 10), Icons.Person);
        return (panel, text, button);
    }
}
