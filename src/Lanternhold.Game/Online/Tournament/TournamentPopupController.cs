/*
 * Opens the tournament popup and holds the state that its tabs, reads and rewards share. Init
 * starts the requests, and their answers raise five flags. OnUpdate polls these through
 * WaitForLoading until they are all up, a notice is due or the time runs out. Only then does
 * SetupUI fill the popup, so it can rely on the season and the player being there. A later opening
 * for the same account keeps what is held and reads just the player's record and group again.
 */
using System.Globalization;
using System.Text.Json;

namespace Lanternhold.Tournament;

/// <summary>
/// The tournament: reads the season, the player's record and group from the cloud and waits for the season's rules and
/// prices, then shows the league, the times, the entry price, the leaderboard and the prizes of the player's rank.
/// </summary>
public sealed partial class TournamentPopupController : GameplayPopupController
{
    public const string NEXT_FREE_TIME_KEY = "NEXTFTKEY";
    public const string END_SEASON_TIME_KEY = "ENDSSTKEY";
    public const string TEST_DEFAULT_MAP_KEY = "TESTtourDefaultMap";
    public const string NoResponse = "No response from server. Please check your connection and come back later!";

    private const float LoadingSeconds = 20f;
    /// <summary>
    /// Seconds between two refreshes of the time left and the free entry, which are shown without
    /// seconds.
    /// </summary>
    private const float RefreshSeconds = 50f;
    private const int TestSeasonDays = 6;
    /// <summary>
    /// The league index under which FriendPrizeGems looks up the friends' prize.
    /// </summary>
    private const int FriendRewardLeague = 1000;

    /// <summary>
    /// Runs only while above zero. WaitForLoading sets it to -1 when loading ends, which switches
    /// the timeout off.
    /// </summary>
    private float loadingTimeoutCountdown;
    private float countdownUpdate;
    /// <summary>
    /// Set through Pending while answers come in, and acted on when all five loading flags are up,
    /// so the notice takes the place of the popup's content.
    /// </summary>
    private bool notifyFlag;
    private string notifyContent = "";
    private Action? notifyCallback;
    private DateTime nextFreeEntryTime;
    /// <summary>
    /// Loading ends when this flag and the four below are all true. An answer that cannot be parsed
    /// also raises its flag, so true means settled rather than successful.
    /// </summary>
    private bool isSeasonInfoRetrieved;
    private bool isUserSelfInfoRetrieved;
    private bool isGroupPlayerRetrieved;
    private bool isBlessedHeroRetrieved;
    private bool isPriceConstantsRetrieved;

    /// <summary>The account whose season, record and group were read last.</summary>
    private string readFor = "";

    public required StartGamePopupController startGamePopupController { get; init; }

    public required TourReceiveRewardPopup tourReceiveRewardPopup { get; init; }

    public required TourRulePopupController tournamentRulePopup { get; init; }

    public required TourAllPrizePopupController tourAllPrizePopup { get; init; }

    public required TourTabManager groupTab { get; init; }

    public required TourTabManager friendTab { get; init; }

    public required Node friendRewardNotify { get; init; }

    public required Label seasonInfoText { get; init; }

    public required Label seasonTimeLeftText { get; init; }

    public required Label leagueTitleText { get; init; }

    public required Label gemQuantityToStartGameText { get; init; }

    /// <summary>What the gem entry shows while it has a price: its caption, the gem and the price.</summary>
    public required IReadOnlyList<Node> pricedEntryParts { get; init; }

    /// <summary>What the gem entry shows instead while it costs nothing.</summary>
    public required Node freeEntryCaption { get; init; }

    public required Label nextFreeEntryText { get; init; }

    public required Label inviteFriendDescText { get; init; }

    public required Label requireLoginFBDescText { get; init; }

    public required IReadOnlyList<Node> leagueIcons { get; init; }

    public required TourRankPrizeManager curPrizeBlock { get; init; }

    public required TourRankPrizeManager nextPrizeBlock { get; init; }

    public required Image blessedHeroIcon { get; init; }

    public required Node availableAdBtnBg { get; init; }

    public required Node unavailableAdBtnBg { get; init; }

    public required TourLeaderboard leaderboard { get; init; }

    public required Node loadingIcon { get; init; }

    public required Node prepareObject { get; init; }

    public required Node loginFbObj { get; init; }

    public required Node inviteFbObj { get; init; }

    /// <summary>Tells a player who has no group yet that their first result places them in one.</summary>
    public required Node noGroupYetText { get; init; }

    public List<TourPlayerInfo>? groupPlayers { get; private set; }

    public List<TourPlayerInfo>? friendPlayers { get; private set; }

    public List<TourUsers_UserData> friendsUserData { get; } = [];

    public TourSeasonInfo? seasonInfo { get; private set; }

    public TourUserSelfInfo? userSelfInfo { get; private set; }

    /// <summary>
    /// True once a loading has succeeded. After a timeout or a notice it stays false, so the next
    /// Init reads everything again.
    /// </summary>
    public bool isInited { get; private set; }

    public bool isStartTourWithAdsAvai { get; private set; }

    public bool isReadingFbFriendScores { get; private set; }

    private static IDataCloudSaver? Cloud => PlatformSpecificServicesProvider.Services.DataCloudSaver;

    private static string Uid => ReadWriteDataUserProfile.Instance.GetUserID();

    public static DateTime GetNow() => GameTools.GetNow();

    /// <summary>
    /// A first opening clears the flags, listens for the rules and prices, and sends the requests.
    /// Later ones skip that and refresh the player's record, which leads on to the group.
    /// </summary>
    public void Init()
    {
        OpenWithScaleAnimation();
        countdownUpdate = RefreshSeconds;
        leaderboard.ResetScroll();
        if (isInited && readFor != Uid)
        {
            // Signed in as someone else since: what is held is the other account's, so everything is read again.
            ForgetAccount();
        }

        if (isInited)
        {
            prepareObject.SetActive(false);
            ReadUserSelfInfo();
        }
        else
        {
            (isSeasonInfoRetrieved, isUserSelfInfoRetrieved, isGroupPlayerRetrieved, isBlessedHeroRetrieved, isPriceConstantsRetrieved) = (false, false, false, false, false);
            notifyFlag = false;
            readFor = Uid;
            loadingTimeoutCountdown = LoadingSeconds;
            prepareObject.SetActive(true);
            friendRewardNotify.SetActive(false);
            // Subscribed before the reads start: an event raised with nobody listening would leave
            // its flag down and the loading would end in the timeout.
            var events = GameEventCenter.Instance;
            events.Subscribe(GameEventType.OnTournamentMapRuleReceived, new SimpleSubscriberData(GameTools.GetUniqueId(), OnFinishReadingTournamentMapRule));
            events.Subscribe(GameEventType.OnTournamentPriceConstantsReceived, new SimpleSubscriberData(GameTools.GetUniqueId(), OnFinishReadingTournamentPriceConstants));
            leaderboard.AddSampleRow();
            ServerTime.Instance.GetServerTime();
            var rules = WorldMapData.Instance!.ReadDataMapRule;
            rules.ReadTournamentMapRule();
            rules.ReadTournamentPriceConstants();
            ReadSeasonInfo();
            ReadUserSelfInfo();
        }

        // On a first opening the group is still unknown, so this shows the loading icon in place
        // of the list.
        OnGroupTabClicked();
        RefreshVideoButton();
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_EndGameTournament();
    }

    public void OnFinishReadingTournamentMapRule() => isBlessedHeroRetrieved = true;

    public void OnFinishReadingTournamentPriceConstants() => isPriceConstantsRetrieved = true;

    /// <summary>
    /// Does not open a notice itself; the text waits until the loading flags are all up.
    /// </summary>
    public void OnErrorOccur(string error) => Pending(string.Format(CultureInfo.InvariantCulture, "{0}\nPlease reload or come back later.", error), null);

    public void OnLockTournament(string reason) => Pending(string.Format(CultureInfo.InvariantCulture, "{0}\nPlease comeback in a few minutes.", reason), null);

    public void OnLoginFbButtonClicked()
    {
        CloseWithScaleAnimation();
        WorldMap.UIRootController.Instance.userProfilePopupController.Init();
    }

    public void OnTourRuleButtonClicked() => tournamentRulePopup.OpenWithScaleAnimation();

    public void OnAllPrizeBtnClicked() => tourAllPrizePopup.Init(userSelfInfo?.curtier ?? 0);

    public void OnChatButtonClicked() => Providers.Current.Device.OpenUrl(MarketingConfig.fanPageLink);

    /// <summary>After a prize is claimed: shows the player's new league, prices and prizes.</summary>
    public void SetupNewSeasonUser(TourUserSelfInfo user)
    {
        userSelfInfo = user;
        GameTools.tourUserSelfInfo = user;
        ShowLeague();
        ShowNextFreeEntry();
        ShowPrice();
        ShowPrizes();
        ShowFriendTexts();
        // The new season starts without a time for the player. As longer times rank higher, zero
        // moves their row towards the bottom, and the sort also renews the ranks.
        if (groupPlayers is { } players)
        {
            players[TournamentRanking.GetYourIndex(players)].time = TimeSpan.Zero;
            TournamentRanking.SortList(players);
            SetupLeaderboard(players);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Loading, along with its timeout, advances only while the popup is open.
        if (!isInited && isOpen)
        {
            WaitForLoading();
        }

        countdownUpdate -= Time.Delta;
        if (countdownUpdate <= 0f)
        {
            countdownUpdate = RefreshSeconds;
            ShowTimeLeft();
            ShowNextFreeEntry();
        }
    }

    /// <summary>
    /// Checks once per frame whether loading has timed out, is still going on, ended with a notice
    /// or succeeded, in that order.
    /// </summary>
    private void WaitForLoading()
    {
        if (loadingTimeoutCountdown > 0f)
        {
            loadingTimeoutCountdown -= Time.Delta;
            // Reached when an answer is missing after 20 seconds. Since the countdown is no longer
            // above zero, this branch cannot run twice for one loading.
            if (loadingTimeoutCountdown <= 0f)
            {
                CloseWithScaleAnimation();
                LifetimeCanvas.Instance.NotifyPopupController.Init(NoResponse, "OK", null, null);
                return;
            }
        }

        if (!(isSeasonInfoRetrieved && isUserSelfInfoRetrieved && isGroupPlayerRetrieved && isBlessedHeroRetrieved && isPriceConstantsRetrieved))
        {
            return;
        }

        loadingTimeoutCountdown = -1f;
        // A locked season, an old version or a failed parse ends here. Returning before isInited
        // is set keeps SetupUI away from data that may be null.
        if (notifyFlag)
        {
            CloseWithScaleAnimation();
            LifetimeCanvas.Instance.NotifyPopupController.Init(notifyContent, "OK", notifyCallback, null);
            return;
        }

        isInited = true;
        SetupUI();
    }

    /// <summary>
    /// The null lists make the tabs show their loading icon again instead of the previous account's
    /// rankings. The season stays until the new read replaces it.
    /// </summary>
    private void ForgetAccount()
    {
        isInited = false;
        (userSelfInfo, groupPlayers, friendPlayers) = (null, null, null);
        friendsUserData.Clear();
    }

    /// <summary>
    /// Holds a single notice, so a later call replaces an earlier one together with its callback.
    /// </summary>
    private void Pending(string content, Action? callback) => (notifyFlag, notifyContent, notifyCallback) = (true, content, callback);

    private void RefreshVideoButton()
    {
        // Both button backgrounds hang under this node, so hiding it removes the whole video entry
        // when ads are off.
        var video = availableAdBtnBg.Parent!;
        if (!ReadWriteData.Instance.AdsActive())
        {
            video.SetActive(false);
            return;
        }

        video.SetActive(true);
        isStartTourWithAdsAvai = FreeResources.VideoPlayerManager.Instance.CheckIfVideoExits();
        availableAdBtnBg.SetActive(isStartTourWithAdsAvai);
        unavailableAdBtnBg.SetActive(!isStartTourWithAdsAvai);
    }

    /// <summary>
    /// Fetches one cloud node and hands its JSON to the handler, which gets an empty text when
    /// nothing is stored. The handler raises its own loading flag; onError does so in its place
    /// when the content cannot be used.
    /// </summary>
    private void Read(string path, string errorCode, Action<string> handle, Action onError)
    {
        if (Cloud is not { } cloud)
        {
            return;
        }

        cloud.RetrieveDataWithMainThreadCallback(path, snapshot =>
        {
            // Without a cloud or with a failed request no flag goes up, so a first loading ends
            // with the NoResponse notice after the timeout.
            if (snapshot.IsFaulted())
            {
                return;
            }

            try
            {
                handle(snapshot.GetRawJsonValue());
            }
            catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
            {
                Log.Warning($"Tournament read of {path}: {error.Message}");
                OnErrorOccur($"(Error {errorCode}) Try again later! :[");
                // Raising the flag lets WaitForLoading reach the pending error text instead of
                // waiting for the timeout.
                onError();
            }
        });
    }

    /// <summary>
    /// Runs after a loading without a notice, so the season and the player's record are both set.
    /// </summary>
    private void SetupUI()
    {
        prepareObject.SetActive(false);
        var season = seasonInfo!;
        var rules = MapRuleParameter.Instance;
        // GetBlessedHeroID takes no season, so the current one has to be set before it is asked.
        rules.SetCurrentSeasonID(season.mapID);
        GameTools.blessedHeroId = rules.GetBlessedHeroID();
        GameTools.SetRewardSprite(new RewardItem(RewardType.SingleHero, GameTools.blessedHeroId, 1, false), blessedHeroIcon);
        // Seasons are counted from zero but shown from one: number 0 starting on 5 March 2024
        // reads "1 : 05-03-2024".
        seasonInfoText.Text = string.Format(CultureInfo.InvariantCulture, "{0} : {1}", season.seasonNumber + 1, season.seasonStartDate.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture));
        ShowTimeLeft();
        GameTools.WriteTimeStamp(END_SEASON_TIME_KEY, season.seasonEndDate.ToLocalTime());
        ShowLeague();
        ShowNextFreeEntry();
        ShowPrice();
        var self = userSelfInfo!;
        // In season 5, a recSeasonReward of 3 is below 4, so the prize of season 4 is still open.
        // A player with no score is passed over.
        if (self.recSeasonReward < season.seasonNumber - 1 && self.score > 0)
        {
            OnReceiveLastSeasonReward();
        }

        // A group may not hold the player yet. The row is added before the list and prizes are
        // shown, because GetYourIndex would otherwise take the last row, someone else's, for
        // theirs.
        if (groupPlayers is { } players && !players.Exists(player => player.isYou))
        {
            players.Add(TournamentRanking.OwnRow(TimeSpan.Zero));
            TournamentRanking.SortList(players);
        }

        if (groupTab.isFocused)
        {
            OnGroupTabClicked();
        }

        ShowPrizes();
        ShowFriendTexts();
        GameEventCenter.Instance.Trigger(GameEventType.OnTournamentTierUp, null);
    }

    private void ShowTimeLeft()
    {
        if (seasonInfo is not { } season)
        {
            return;
        }

        // Subtracting two DateTime values ignores their kind, so the UTC end is turned into local
        // time first.
        var left = season.seasonEndDate.ToLocalTime() - GetNow();
        seasonTimeLeftText.Text = Units.DaysHoursMinutes(left);
    }

    private void ShowNextFreeEntry()
    {
        if (!isUserSelfInfoRetrieved)
        {
            return;
        }

        nextFreeEntryTime = GameTools.ReadTimeStamp(NEXT_FREE_TIME_KEY);
        var left = nextFreeEntryTime - GetNow();
        // Once the wait is over the play count is reset, and this happens before ShowPrice below
        // asks for the price again.
        if (left < TimeSpan.Zero)
        {
            nextFreeEntryText.Text = "";
            GameTools.SaveNumOfPlayTourCount(0);
        }
        else
        {
            nextFreeEntryText.Text = string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("FREE_ENTRY_TEXT"),
                Units.HoursMinutes(left));
        }

        ShowPrice();
    }

    private void ShowLeague()
    {
        int tier = userSelfInfo?.curtier ?? 0;
        leagueTitleText.Text = GameTools.GetLocalization(ReadWriteDataUserProfile.LEAGUE_PREFIX + tier);
        for (int i = 0; i < leagueIcons.Count; i++)
        {
            // At most one icon lights up; a tier beyond the icons leaves them all dark.
            leagueIcons[i].SetActive(i == tier);
        }
    }

    private void ShowPrice()
    {
        // Called from several places, some possibly before the prices have arrived; showing a
        // price then would be premature.
        if (userSelfInfo is null || !isPriceConstantsRetrieved)
        {
            return;
        }

        int price = GameTools.GetGemQuantityTostartTour(false);
        gemQuantityToStartGameText.Text = price.ToString(CultureInfo.InvariantCulture);
        // A price of zero swaps the caption, gem and number for the free caption; any other price
        // swaps them back.
        freeEntryCaption.SetActive(price == 0);
        foreach (var part in pricedEntryParts)
        {
            part.SetActive(price != 0);
        }
    }

    private void ShowPrizes()
    {
        var rows = GameTools.GetLeagueAllPrize(userSelfInfo?.curtier ?? 0);
        // Two rows are needed because a rank outside the table falls back to rows 1 and 0.
        if (rows.Count < 2 || groupPlayers is null)
        {
            return;
        }

        int rank = TournamentRanking.GetYourIndex(groupPlayers) + 1;
        int current = rows.FindIndex(row => row.Rankrangeupper <= rank && rank <= row.Rankrangelower);
        // With rows for ranks 1, 2-3 and 4-10, rank 3 gives 2-3 as the current prize and 1 as the
        // next. Rank 1 has nothing above it, so both blocks show the first row.
        var (now, next) = current < 0 ? (rows[1], rows[0]) : (rows[current], rows[Math.Max(0, current - 1)]);
        curPrizeBlock.Init(now.Rankrangeupper, now.Rankrangelower, GameTools.GetTournamentRewardList(now));
        nextPrizeBlock.Init(next.Rankrangeupper, next.Rankrangelower, GameTools.GetTournamentRewardList(next));
    }

    private void ShowFriendTexts()
    {
        int gems = FriendPrizeGems();
        inviteFriendDescText.Text = string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("INVITE_FRIEND_REQUIRE"), gems);
        requireLoginFBDescText.Text = string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("FB_LOGIN_REQUIRE"), gems);
    }

    public static int FriendPrizeGems()
    {
        var rows = GameTools.GetLeagueAllPrize(FriendRewardLeague);
        // The first row must really belong to the asked league and carry a quantity; otherwise the
        // texts show 0 gems.
        return rows.Count > 0 && rows[0].Leagueindex == FriendRewardLeague && rows[0].Itemquantities.Length > 0 ? rows[0].Itemquantities[0] : 0;
    }
}
