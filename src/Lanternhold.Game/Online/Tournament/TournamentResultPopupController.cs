/*
 * Closes a tournament run by sending its time to the cloud and showing it in the group's ranking.
 * Init notes the previous best, tries to send, and only then places the run in the shared list.
 * Sending splits by the player's group number: below -1 a whole record is written, otherwise an
 * existing one is updated if the time is better. Without a connection a notice offers Retry, which
 * comes back to the same decision.
 */
using System.Globalization;

namespace Lanternhold.Tournament;

/// <summary>
/// The end of a tournament run: its time, the group with the run placed in it, and the submission of a better time,
/// which first finds a group for a player who has none and makes a record for a player who has never played.
/// </summary>
public sealed class TournamentResultPopupController : GameplayPopupController
{
    public const string CannotSubmit = "Can't summit result! Please check your internet connection!";

    private const float RetrySeconds = 0.1f;

    /// <summary>
    /// The best time before this run, in milliseconds. It is taken before InitResult writes the run
    /// into the same row; a Retry comparing with the row itself would find the run no better and
    /// send nothing.
    /// </summary>
    private int bestBefore;

    public required Label timeResult { get; init; }

    public required TourLeaderboard leaderboard { get; init; }

    private static IDataCloudSaver? Cloud => PlatformSpecificServicesProvider.Services.DataCloudSaver;

    private static IUserProfile? SignIn => PlatformSpecificServicesProvider.Services.UserProfile;

    /// <summary>
    /// Seconds become whole milliseconds with the rest cut off: 83.4567 s gives 83456.
    /// </summary>
    private static int RunMilliseconds => (int)(GameData.Instance.tournamentBattleTime * 1000f);

    private static List<int> Heroes => GameData.Instance.ListHeroesIdsSelected;

    public bool isInited { get; private set; }

    public void Init()
    {
        OpenWithScaleAnimation();
        leaderboard.ResetScroll();
        if (!isInited)
        {
            isInited = true;
            leaderboard.AddSampleRow();
        }

        var players = GameTools.tourplayers;
        bestBefore = players.Count > 0 ? (int)players[TournamentRanking.GetYourIndex(players)].time.TotalMilliseconds : 0;
        if (StaticMethod.IsInternetConnectionAvailable())
        {
            UpdateResultToServer();
        }
        else
        {
            OfferRetry();
        }

        InitResult();
    }

    /// <summary>Sends the run; Retry asks for the connection again rather than failing without a word.</summary>
    public void UpdateResultToServer()
    {
        if (!StaticMethod.IsInternetConnectionAvailable())
        {
            // The notice that asked closes once this returns, so the new one opens a moment later.
            CustomInvoke(OfferRetry, RetrySeconds);
        }
        else if (GameTools.tourUserSelfInfo is { curgroupid: < -1 })
        {
            // A number below -1, such as the -999 given on loading, means there is no record to
            // update. The new one is written without comparing with bestBefore.
            InitTournamentUserDataOnDb();
        }
        else
        {
            // A missing player also comes this way; SendResult then returns without sending.
            SendResult();
        }
    }

    /// <summary>Back to the world map, in the campaign again.</summary>
    public void Exit()
    {
        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        Loading.Instance.ShowLoading();
        // The short delay lets the loading screen appear before the scene changes.
        CustomInvoke(() => GameApplication.Instance.LoadScene(GameApplication.WorldMapSceneName), 0.3f);
    }

    public void SendResult()
    {
        int ms = RunMilliseconds;
        // Longer runs are better, so an equal or shorter time is not sent.
        if (ms <= bestBefore)
        {
            Log.Info($"not the highest score, yours {ms} score {bestBefore} highest {bestBefore} ");
            return;
        }

        string uid = ReadWriteDataUserProfile.Instance.GetUserID();
        if (!CloudPath.IsKey(uid) || GameTools.tourUserSelfInfo is not { } self)
        {
            return;
        }

        // Gathers paths and values so that the group, the score, the heroes and the social link go
        // out in one update.
        var update = new Dictionary<string, object?>();
        int group = self.curgroupid;
        // A player with a record but no group joins one with this run, and the choice is stored
        // along with the score.
        if (group < 0)
        {
            group = int.Parse(PickGroup(self), CultureInfo.InvariantCulture);
            update[$"Tournament/Users/{uid}/curgroupid"] = group;
            Log.Info($"+_+_+ decided to join group {group}");
        }

        AddMember(update, group, uid, self.name, self.countryCode, ms, includeEmptyName: false);
        update[$"Tournament/Users/{uid}/score"] = ms;
        update[$"Tournament/Users/{uid}/heroes"] = GameTools.GetEncodedHeroList(Heroes);
        LinkSocialId(update, uid);
        Log.Info("1111 update score to " + ms);
        Cloud?.UpdateData(update, "");
    }

    public void InitTournamentUserDataOnDb()
    {
        string uid = ReadWriteDataUserProfile.Instance.GetUserID();
        if (!CloudPath.IsKey(uid) || GameTools.tourUserSelfInfo is not { } self)
        {
            return;
        }

        var profile = ReadWriteDataUserProfile.Instance;
        // The last season is marked as already rewarded, so a newcomer is not offered its prizes:
        // in season 5 both fields become 4, which fails the checks in SetupUI and
        // OfferFriendReward.
        int lastSeason = (GameTools.tourSeasonInfo?.seasonNumber ?? 0) - 1;
        int group = int.Parse(PickGroup(self), CultureInfo.InvariantCulture);
        var record = new TourUsers_UserData
        {
            curgroupid = group,
            heroes = GameTools.GetEncodedHeroList(Heroes),
            lastgroupid = -1,
            name = profile.GetUserName(),
            recFriendReward = lastSeason,
            recSeasonReward = lastSeason,
            score = RunMilliseconds,
            country = profile.GetUserRegionCode(),
        };
        Cloud?.WriteData(record, "Tournament/Users/" + uid);
        Log.Info("___11___ add new tour user to group " + group);
        // The record lies under the user and the ranking row under the group, so the same values
        // are written to both places.
        var update = new Dictionary<string, object?>();
        AddMember(update, group, uid, record.name, record.country, record.score, includeEmptyName: true);
        Cloud?.UpdateData(update, "");
        if (SocialId() is { } socialId)
        {
            Cloud?.WriteData(uid, "Tournament/FBToUid/" + socialId);
        }
    }

    public void InitResult()
    {
        int ms = RunMilliseconds;
        var time = TimeSpan.FromMilliseconds(ms);
        timeResult.Text = TournamentRanking.TimeText(time);
        var players = GameTools.tourplayers;
        if (players.Count > 0)
        {
            var own = players[TournamentRanking.GetYourIndex(players)];
            // Only a longer run changes the row. The list is the one in GameTools, so the new time
            // and ranks also hold for its other readers.
            if (time > own.time)
            {
                (own.time, own.heroIds) = (time, [.. Heroes]);
                TournamentRanking.SortList(players);
            }
        }

        leaderboard.Show(players);
    }

    /// <summary>
    /// Returns the group number as text, which the callers parse. With no season known, the tier is
    /// not asked to guide the choice.
    /// </summary>
    private static string PickGroup(TourUserSelfInfo self) =>
        TournamentGroupPlacement.PickNewGroup(Heroes, GameTools.allGroupInfos, GameTools.tourSeasonInfo?.isChoosingGroupBaseOnTier == true, self.curtier);

    /// <summary>
    /// Only adds the member's fields to the update; the caller sends it. An empty name is left out
    /// unless includeEmptyName is set, as it is for a new record.
    /// </summary>
    private static void AddMember(Dictionary<string, object?> update, int group, string uid, string? name, string country, int ms, bool includeEmptyName)
    {
        string entry = $"Tournament/Curseasongroups/{group}/{uid}/";
        update[entry + "heroes"] = GameTools.GetEncodedHeroList(Heroes);
        update[entry + "score"] = ms;
        if (includeEmptyName || !string.IsNullOrEmpty(name))
        {
            update[entry + "name"] = name;
        }

        update[entry + "country"] = country;
    }

    /// <summary>
    /// Null unless the player is signed in and the id can serve as a key; the callers then write no
    /// link.
    /// </summary>
    private static string? SocialId() =>
        SignIn is { } service && service.IsLoggedIn_Facebook() && service.GetUidOfUser() is { } id && CloudPath.IsKey(id) ? id : null;

    private static void LinkSocialId(Dictionary<string, object?> update, string uid)
    {
        if (SocialId() is { } socialId)
        {
            // Maps the social id to the account, which is the link GetTourFriendList follows to
            // find a friend's record.
            update["Tournament/FBToUid/" + socialId] = uid;
        }
    }

    /// <summary>
    /// Retry runs UpdateResultToServer, which offers this notice again while the connection is
    /// still missing.
    /// </summary>
    private void OfferRetry() => LifetimeCanvas.Instance.NotifyPopupController.Init(CannotSubmit, "Retry", UpdateResultToServer, null);
}
