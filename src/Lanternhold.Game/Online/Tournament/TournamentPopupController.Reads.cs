/*
 * Turns the cloud's JSON into the season, player and group state that the popup shows. Requests go
 * through Read, with a handler for the text and an error action that raises the loading flag the
 * handler would have raised. The season and the player's record are asked for side by side. The
 * record then decides the next step: the members of the player's group or, without a group, the
 * counters of the groups. Results are also put in GameTools, where the result popup picks them up.
 */
using System.Globalization;
using System.Text.Json;

namespace Lanternhold.Tournament;

// The reads of the season, the player's record, the group and the group counters.
public sealed partial class TournamentPopupController
{
    private const float RecordNotReadySeconds = 1f;
    /// <summary>
    /// The group of a player who has a record but no group; a stored number below it means the
    /// record cannot be used yet.
    /// </summary>
    private const int NotReadyGroup = -1;
    /// <summary>
    /// Given to a player with no record. Being below -1, it makes the result popup write a whole
    /// record instead of updating one.
    /// </summary>
    private const int NoRecordGroup = -999;

    /// <summary>
    /// The JSON text null deserializes to null without an error, so it is thrown here as a
    /// JsonException, which Read catches and turns into a notice.
    /// </summary>
    private static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, CloudJson.Options) ?? throw new JsonException("The value is null.");

    private void ReadSeasonInfo() => Read("Tournament/Seasoninfo", "105", OnSeasonInfo, () => isSeasonInfoRetrieved = true);

    private void ReadUserSelfInfo()
    {
        if (CloudPath.IsKey(Uid))
        {
            Read("Tournament/Users/" + Uid, "110", OnUserSelfInfo, () => isUserSelfInfoRetrieved = true);
        }
    }

    private void ReadGroup(int groupId) =>
        Read("Tournament/Curseasongroups/" + groupId.ToString(CultureInfo.InvariantCulture), "120", OnGroup, () => isGroupPlayerRetrieved = true);

    private void ReadGroupInfos() => Read("Tournament/Groupinfo", "130", OnGroupInfos, () => isGroupPlayerRetrieved = true);

    private void OnSeasonInfo(string json)
    {
        if (json.Length == 0)
        {
            // With no season stored, one of six days starting now is built from the test map.
            int map = TestSeasonMap();
            var now = GetNow();
            seasonInfo = new TourSeasonInfo(map, now.ToUniversalTime(), now.AddDays(TestSeasonDays).ToUniversalTime(), map);
        }
        else
        {
            var seasons = Parse<List<TourSeason_SeasonInfo>>(json);
            var entry = InForce(seasons, ServerTime.Instance.serverTimeUTC);
            if (entry.lockTournament)
            {
                // A lock builds no new season, yet the flag must still go up, or WaitForLoading
                // would run into its timeout instead of showing the reason.
                OnLockTournament(entry.lockReason);
                isSeasonInfoRetrieved = true;
                return;
            }

            // A developer's test season plays its own map, while the cloud's season keeps its number, dates and groups.
            int map = TestConfig.IsOn(TEST_DEFAULT_MAP_KEY) ? TestSeasonMap() : entry.mapID;
            seasonInfo = new TourSeasonInfo(entry.number, Utc(entry.startTime), Utc(entry.endTime), entry.minVersion, entry.groupBaseonTier, map);
            if (!seasonInfo.IsCurVersionUptodate())
            {
                Pending("Please update to the newest version on store", () => Providers.Current.Device.OpenUrl(PlatformSpecificServicesProvider.Services.StoreLink));
            }
        }

        GameTools.tourSeasonInfo = seasonInfo;
        isSeasonInfoRetrieved = true;
    }

    private static int TestSeasonMap() => Prefs.GetInt(TEST_DEFAULT_MAP_KEY) % MapRuleParameter.SeasonRuleCount;

    /// <summary>The first season that runs at that moment; with none, the first of the list.</summary>
    public static TourSeason_SeasonInfo InForce(List<TourSeason_SeasonInfo> seasons, DateTime utcNow)
    {
        // The start is excluded and the end included. With one season ending and the next starting
        // on 8 March at 00:00, that exact moment belongs to the one that ends.
        foreach (var season in seasons)
        {
            var (start, end) = (Utc(season.startTime), Utc(season.endTime));
            if ((start < utcNow && end > utcNow) || end == utcNow)
            {
                return season;
            }
        }

        return seasons[0];
    }

    /// <summary>Season times are UTC, whether or not their text says so.</summary>
    public static DateTime Utc(string? text) =>
        DateTime.Parse(text ?? throw new FormatException("A season has no time."), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    private void OnUserSelfInfo(string json)
    {
        var profile = ReadWriteDataUserProfile.Instance;
        int ownTeam = GameTools.GetEncodedHeroList(ReadWriteDataHero.Instance.GetListHeroIDOwned());
        if (json.Length == 0)
        {
            userSelfInfo = new TourUserSelfInfo(NoRecordGroup, 0, -1, -1, -1, profile.GetUserName(), 0, -1, ownTeam, profile.GetUserRegionCode(), false);
            // Stamping the present moment makes the free entry due at once, since
            // ShowNextFreeEntry treats a time already past as no wait.
            GameTools.WriteTimeStamp(NEXT_FREE_TIME_KEY, GetNow());
        }
        else
        {
            var record = Parse<TourUsers_UserData>(json);

            // A region chosen before the first run leaves a record of its country alone, which is no record yet.
            if (string.IsNullOrEmpty(record.name))
            {
                OnUserSelfInfo("");
                return;
            }

            if (record.curgroupid < NotReadyGroup)
            {
                // A group of -5, for example, is read again after a second. The flag stays down
                // meanwhile, so a first loading keeps waiting, up to its timeout.
                CustomInvoke(ReadUserSelfInfo, RecordNotReadySeconds);
                return;
            }

            userSelfInfo = new TourUserSelfInfo(record.curgroupid, record.curtier, record.lastgroupid, record.recFriendReward, record.recSeasonReward,
                record.name ?? profile.GetUserName(), record.score, record.lastscore, record.heroes, record.country, record.tierup);
            ApplyDeveloperSwitches(userSelfInfo);
            if (record.curgroupid >= 0)
            {
                ReadGroup(record.curgroupid);
            }
        }

        GameTools.tourUserSelfInfo = userSelfInfo;
        // Covers both -1 and -999. There are no members to fetch, so the list is the player's own
        // row, and the counters are read for the later choice of a group.
        if (userSelfInfo.curgroupid < 0)
        {
            groupPlayers = [TournamentRanking.OwnRow(TimeSpan.Zero)];
            GameTools.tourplayers = groupPlayers;
            ReadGroupInfos();
        }

        isUserSelfInfoRetrieved = true;
    }

    private static void ApplyDeveloperSwitches(TourUserSelfInfo self)
    {
        // This switch works once. A reward season of -1 is below that of any ended season, so
        // SetupUI sees a prize still to be given.
        if (GameTools.isTestingSeasonReward)
        {
            GameTools.isTestingSeasonReward = false;
            self.recSeasonReward = -1;
        }

        if (GameTools.isTestingFriendReward || GameTools.isTestingFriendRewardNoFakeUser)
        {
            self.recFriendReward = -1;
            // OfferFriendReward turns away a last score of zero or less, so a positive one is made
            // up when the record has none.
            self.lastscore = self.lastscore > 0 ? self.lastscore : 123;
            GameTools.isTestingFriendRewardNoFakeUser = false;
        }
    }

    private void OnGroup(string json)
    {
        groupPlayers = json.Length == 0
            ? [TournamentRanking.OwnRow(TimeSpan.Zero)]
            : TournamentRanking.GetTourGroupList(Parse<Dictionary<string, TourSeasonGroup_Member>>(json));
        GameTools.tourplayers = groupPlayers;
        isGroupPlayerRetrieved = true;
    }

    private void OnGroupInfos(string json)
    {
        if (json.Length > 0)
        {
            GameTools.allGroupInfos = Parse<Dictionary<string, Tour_GroupInfo>?>(json) ?? [];
        }
        else
        {
            GameTools.tourplayers = groupPlayers!;
        }

        isGroupPlayerRetrieved = true;
    }
}
