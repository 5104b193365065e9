/*
 * Switches between the group and friends rankings and gathers the friends' times on demand. The
 * first visit to the friends tab starts a routine that follows each friend's social id to an
 * account and then to its record. When the requests are settled, the routine stores the ranking
 * and runs the tab's click handler again, which now finds the list and may offer the friends'
 * prize.
 */
namespace Lanternhold.Tournament;

// The group tab and the friends tab, and the reading of the friends' times.
public sealed partial class TournamentPopupController
{
    private static IUserProfile? SignIn => PlatformSpecificServicesProvider.Services.UserProfile;

    public void OnGroupTabClicked()
    {
        // Init calls this before the group has arrived, so the loading icon shows first; SetupUI
        // calls it again once the data is there.
        ShowList(groupPlayers is not null);
        groupTab.SetFocus(true);
        friendTab.SetFocus(false);
        loginFbObj.SetActive(false);
        inviteFbObj.SetActive(false);
        noGroupYetText.SetActive(groupPlayers is not null && userSelfInfo is { curgroupid: < 0 });
        SetupLeaderboard(groupPlayers);
    }

    public void OnFriendTabClicked()
    {
        if (SignIn?.IsLoggedIn_Facebook() == true)
        {
            loginFbObj.SetActive(false);
            if (friendPlayers is { } friends)
            {
                ShowList(true);
                // The count includes the player's own row, as it does in OfferFriendReward.
                inviteFbObj.SetActive(friends.Count < GameTools.requiredNumOfTourFriend);
                OfferFriendReward();
            }
            else
            {
                ShowList(false);
                inviteFbObj.SetActive(false);
                // Further taps while the friends are being read must not start a second routine,
                // as both would fill friendsUserData.
                if (!isReadingFbFriendScores)
                {
                    isReadingFbFriendScores = true;
                    ReadTournamentFriends();
                }
            }
        }
        else
        {
            leaderboard.Node.SetActive(false);
            loadingIcon.SetActive(false);
            loginFbObj.SetActive(true);
            inviteFbObj.SetActive(false);
        }

        friendTab.SetFocus(true);
        groupTab.SetFocus(false);
        friendRewardNotify.SetActive(false);
        noGroupYetText.SetActive(false);
        SetupLeaderboard(friendPlayers);
    }

    /// <summary>Shows a ranking in the list, under the name that the player goes by now.</summary>
    public void SetupLeaderboard(List<TourPlayerInfo>? players)
    {
        if (players is null)
        {
            return;
        }

        // GetYourIndex falls back to the last row when none is the player's, so isYou is checked
        // before renaming; otherwise another player would get this name.
        if (players.Count > 0 && players[TournamentRanking.GetYourIndex(players)] is { isYou: true } own)
        {
            own.name = ReadWriteDataUserProfile.Instance.GetUserName();
        }

        leaderboard.Show(players);
    }

    public void ReadTournamentFriends() => SignIn?.GetUidsOfUserFriends(ids => StartRoutine(GetTourFriendList(ids)));

    private void ShowList(bool isKnown)
    {
        leaderboard.Node.SetActive(isKnown);
        loadingIcon.SetActive(!isKnown);
    }

    private IEnumerator<Wait> GetTourFriendList(List<string> friendIds)
    {
        friendsUserData.Clear();
        // The player's record must be loaded by now, because the ranking starts with their own
        // row.
        var self = userSelfInfo!;
        var ranking = new List<TourPlayerInfo>
        {
            new(self.name, GameTools.DecodeHeroList(self.heroesCode), TimeSpan.FromMilliseconds(self.score), true, self.countryCode),
        };
        // Counts friends not yet settled. Each path below must lower it exactly once, or the wait
        // never ends. With three friends, one unusable id, one without an account and one with a
        // record bring it from 3 to 0.
        int pending = friendIds.Count;
        for (int i = friendIds.Count - 1; i >= 0; i--)
        {
            // An id that is empty or holds a separator would name another node.
            if (!CloudPath.IsKey(friendIds[i]) || Cloud is not { } cloud)
            {
                pending--;
                continue;
            }

            cloud.RetrieveDataWithMainThreadCallback("Tournament/FBToUid/" + friendIds[i], link =>
            {
                string uid = link.IsFaulted() ? "" : CloudJson.Read<string>(link.GetRawJsonValue()) ?? "";
                if (!CloudPath.IsKey(uid))
                {
                    pending--;
                    return;
                }

                cloud.RetrieveDataWithMainThreadCallback("Tournament/Users/" + uid, record =>
                {
                    if (!record.IsFaulted() && CloudJson.Read<TourUsers_UserData>(record.GetRawJsonValue()) is { name.Length: > 0 } friend)
                    {
                        // Kept even with no time this season, because OfferFriendReward looks at
                        // the last season's score; only a positive current score enters this
                        // ranking.
                        friendsUserData.Add(friend);
                        if (friend.score > 0)
                        {
                            ranking.Add(new TourPlayerInfo(friend.name ?? "", GameTools.DecodeHeroList(friend.heroes), TimeSpan.FromMilliseconds(friend.score), false, friend.country));
                        }
                    }

                    pending--;
                });
            });
        }

        // The requests answer later through callbacks, so the routine gives up the frame until
        // they have all reported.
        while (pending > 0)
        {
            yield return Wait.Frame;
        }

        TournamentRanking.SortList(ranking);
        friendPlayers = ranking;
        // The player may have changed tabs during the read; the list is then only stored, and
        // shows at the next click.
        if (friendTab.isFocused)
        {
            OnFriendTabClicked();
        }
    }

    private void OfferFriendReward()
    {
        var self = userSelfInfo;
        int last = (seasonInfo?.seasonNumber ?? 0) - 1;
        // In season 5 the prize is that of season 4: a recFriendReward of 3 lets it through, while
        // 4 means it was already received. A player without a time last season gets no offer.
        if (self is null || last < 0 || self.recFriendReward >= last || self.lastscore <= 0)
        {
            return;
        }

        var ranking = new List<TourPlayerInfo>
        {
            new(self.name, GameTools.DecodeHeroList(self.heroesCode), TimeSpan.FromMilliseconds(self.lastscore), true, self.countryCode),
        };
        for (int i = friendsUserData.Count - 1; i >= 0; i--)
        {
            var friend = friendsUserData[i];
            if (friend.lastscore > 0)
            {
                ranking.Add(new TourPlayerInfo(friend.name ?? "", GameTools.DecodeHeroList(friend.heroes), TimeSpan.FromMilliseconds(friend.lastscore), false, friend.country));
            }
        }

        // The player's own row counts too, so a requirement of three would be met by two friends
        // with a time last season.
        if (ranking.Count >= GameTools.requiredNumOfTourFriend)
        {
            tourReceiveRewardPopup.InitFriendReward(self, last, seasonInfo!, ranking, this);
        }
    }
}
