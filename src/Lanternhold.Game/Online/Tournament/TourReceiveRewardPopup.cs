/*
 * Shows the season's or the friends' final ranking and pays out the prize for the player's rank.
 * Init reads the last group from the cloud and fills the list in a callback, while
 * InitFriendReward gets its players from the caller. Both end in SetupLeaderboard, which leaves
 * the prize in curReward for the claim button. The claim pays the rewards, updates the local
 * record and the cloud, and returns the record to the tournament popup.
 */
using System.Globalization;

namespace Lanternhold.Tournament;

/// <summary>The final ranking of the season that has ended, and the prize of the player's place in it, paid once.</summary>
public sealed class TourReceiveRewardPopup : GameplayPopupController
{
    private const int FriendRewardLeague = 1000;
    private const int TopLeague = 6;
    private const int DefaultHero = 2;

    /// <summary>
    /// Set by SetupLeaderboard and paid by OnGetRewardBtnClicked, so the ranking must be built
    /// before a claim.
    /// </summary>
    private List<RewardItem> curReward = [];

    public required Node GetBtnObj { get; init; }

    public required TourLeaderboard leaderboard { get; init; }

    public required Node loadingIcon { get; init; }

    public required Label seasonInfoText { get; init; }

    public TourUserSelfInfo? userData { get; private set; }

    public int lastSeasonNumber { get; private set; }

    public TournamentRewardType tourRewardType { get; private set; }

    public TournamentPopupController? tournamentPopupController { get; private set; }

    public bool isInited { get; private set; }

    public IReadOnlyList<RewardItem> Reward => curReward;

    private static string Uid => ReadWriteDataUserProfile.Instance.GetUserID();

    public void Init(TourUserSelfInfo user, int lastSeason, TourSeasonInfo season, TournamentPopupController popup)
    {
        // A negative season number means there is no ended season to pay for, so the popup hides
        // itself and keeps its earlier state.
        if (lastSeason < 0)
        {
            Node.SetActive(false);
            return;
        }

        (tourRewardType, userData, lastSeasonNumber, tournamentPopupController) = (TournamentRewardType.SeasonReward, user, lastSeason, popup);
        // The claim button stays hidden until the group has been read, because curReward is not
        // yet set for this season.
        GetBtnObj.SetActive(false);
        loadingIcon.SetActive(true);
        seasonInfoText.Text = string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("TOUR_SEASON_NUMBER"), season.seasonNumber);
        OpenWithScaleAnimation();
        PrepareList();
        ReadLastTournamentGroup();
    }

    public void InitFriendReward(TourUserSelfInfo user, int lastSeason, TourSeasonInfo season, List<TourPlayerInfo> friends, TournamentPopupController popup)
    {
        if (lastSeason < 0)
        {
            Node.SetActive(false);
            return;
        }

        (tourRewardType, userData, lastSeasonNumber, tournamentPopupController) = (TournamentRewardType.FriendReward, user, lastSeason, popup);
        // The friends are already at hand, so there is nothing to wait for and the prize can be
        // claimed at once.
        loadingIcon.SetActive(false);
        GetBtnObj.SetActive(true);
        seasonInfoText.Text = string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("TOUR_SEASON_NUMBER"), season.seasonNumber);
        OpenWithScaleAnimation();
        PrepareList();
        SetupLeaderboard(GameTools.GetLeagueAllPrize(FriendRewardLeague), friends);
        if (TournamentRanking.GetYourIndex(friends) < GameTools.requiredNumOfTourFriend)
        {
            PlatformSpecificServicesProvider.Services.Analytics.SendEvent_ReceiveFriendReward();
        }
    }

    private void PrepareList()
    {
        // Only the first opening takes in the sample row and rewinds the list; later openings
        // reuse the rows.
        if (!isInited)
        {
            isInited = true;
            leaderboard.AddSampleRow();
            leaderboard.ResetScroll();
        }
    }

    public void ReadLastTournamentGroup()
    {
        // Init must have stored the user first. The local copy keeps the callback on this record
        // even if the property is set again meanwhile.
        var user = userData!;
        string path = "Tournament/Lastseasongroups/" + user.lastgroupid.ToString(CultureInfo.InvariantCulture);
        PlatformSpecificServicesProvider.Services.DataCloudSaver?.RetrieveDataWithMainThreadCallback(path, snapshot =>
        {
            // After a failed read the loading icon stays and the claim button remains hidden.
            if (snapshot.IsFaulted())
            {
                return;
            }

            string json = snapshot.GetRawJsonValue();
            Log.Info("++last group json: " + json);
            loadingIcon.SetActive(false);
            // A player who has just moved up is paid for the league they played in: curtier 3 with
            // tierup set gives league 2. Math.Max keeps the index from going below 0.
            var prizes = GameTools.GetLeagueAllPrize(Math.Max(0, user.curtier - (user.tierup ? 1 : 0)));
            // A group that reads as null or empty goes to the branch below, which ranks the player
            // alone.
            if (CloudJson.Read<Dictionary<string, TourSeasonGroup_Member>>(json) is { Count: > 0 } members)
            {
                SetupLeaderboard(prizes, TournamentRanking.GetTourGroupList(members));
            }
            else if (CloudPath.IsKey(Uid))
            {
                WriteOwnEntry(user);
                SetupLeaderboard(prizes, [new TourPlayerInfo(user.name, [.. ReadWriteDataHero.Instance.GetListHeroIDOwned()], TimeSpan.FromMilliseconds(user.score), true, user.countryCode)]);
            }
            else
            {
                return;
            }

            GetBtnObj.SetActive(true);
        });
    }

    public void SetupLeaderboard(List<TournamentPrizeConfigData> prizes, List<TourPlayerInfo> players)
    {
        // The player must be in the list to have a rank, so a missing one is added with a time of
        // zero and the default hero.
        if (!players.Exists(player => player.isYou))
        {
            players.Add(new TourPlayerInfo(userData!.name, [DefaultHero], TimeSpan.Zero, true, userData.countryCode));
        }

        // Sorting comes first, since the rank is the player's position in the sorted list.
        TournamentRanking.SortList(players);
        int rank = TournamentRanking.GetYourIndex(players) + 1;
        leaderboard.Show(players);
        // The upper bound is the smaller number: rank 7 falls in the row with upper 4 and lower
        // 10. A rank outside all rows gets the last row's prize, and an empty prize list gives no
        // reward.
        var row = prizes.Find(prize => prize.Rankrangeupper <= rank && rank <= prize.Rankrangelower) ?? (prizes.Count > 0 ? prizes[^1] : null);
        curReward = row is null ? [] : GameTools.GetTournamentRewardList(row);
    }

    public void OnGetRewardBtnClicked()
    {
        var user = userData!;
        string uid = Uid;
        // Cloud changes are gathered by full path and sent together in one update after the
        // rewards are paid.
        var update = new Dictionary<string, object?>();
        foreach (var reward in curReward)
        {
            switch (reward.rewardType)
            {
                case RewardType.Gem:
                    ReadWriteDataPlayerCurrency.Instance.ChangeGem(reward.value, isDispatchEventChange: true);
                    break;
                case RewardType.Item:
                    ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(reward.itemID, reward.value);
                    break;
                // The tier is capped at TopLeague: tier 5 with a reward of 2 becomes 6. A player
                // already at 6 fails the guard, so no tier is written.
                case RewardType.League when user.curtier < TopLeague:
                    user.curtier = Math.Min(TopLeague, user.curtier + reward.value);
                    update[$"Tournament/Users/{uid}/curtier"] = user.curtier;
                    break;
            }
        }

        // The friends' prize leaves the season's times alone: moving them again would wipe the last season's score.
        if (tourRewardType == TournamentRewardType.FriendReward)
        {
            update[$"Tournament/Users/{uid}/recFriendReward"] = lastSeasonNumber;
            user.recFriendReward = lastSeasonNumber;
        }
        else
        {
            // The season's claim records the season paid for and moves the score to lastscore,
            // leaving 0 for the new season. The local record gets the same values as the cloud.
            update[$"Tournament/Users/{uid}/recSeasonReward"] = lastSeasonNumber;
            update[$"Tournament/Users/{uid}/lastscore"] = user.score;
            update[$"Tournament/Users/{uid}/score"] = 0;
            user.recSeasonReward = lastSeasonNumber;
            (user.lastscore, user.score) = (user.score, 0);
        }

        // The user id is part of each path, so nothing is sent unless it can serve as a key.
        if (CloudPath.IsKey(uid))
        {
            PlatformSpecificServicesProvider.Services.DataCloudSaver?.UpdateData(update, "");
        }
        // Called after the changes above, so the tournament popup receives the new tier, scores
        // and reward seasons.
        tournamentPopupController?.SetupNewSeasonUser(user);
        LifetimeCanvas.Instance.RewardPopupController.Init(curReward);
        CloseWithScaleAnimation();
    }

    private static void WriteOwnEntry(TourUserSelfInfo user)
    {
        string group = $"Tournament/Curseasongroups/{user.lastgroupid}/{Uid}/";
        PlatformSpecificServicesProvider.Services.DataCloudSaver?.UpdateData(new Dictionary<string, object?>
        {
            [group + "heroes"] = user.heroesCode,
            [group + "score"] = 0,
            [group + "name"] = user.name,
            [group + "country"] = user.countryCode,
        }, "");
    }
}
