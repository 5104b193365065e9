/*
 * Drives the tournament through the buttons that a player presses, and checks both what is drawn
 * and what the simulated database holds. The usual path is Prepare, SignIn and OpenTournament, in
 * that order, because the button asks for the tenth map to be won and then for an account. Tests
 * that need a score go on with Enter and PlayARun, which moves to the gameplay scene, and
 * LeaveTheResult, which comes back to the world map. Changes made as the back end stand in for
 * other players and earlier seasons. The tests of group scores and of ties call the rules
 * directly.
 */
using System.Globalization;
using Lanternhold.Tournament;

namespace Lanternhold.Tests;

/// <summary>A season of the tournament by the buttons: enter, play, be ranked, and be paid once the season ends.</summary>
public sealed class TournamentTests : WorldMapTest
{
    /// <summary>
    /// Looked up afresh at each use, so that after a change of scene or a restart it gives the
    /// popup of the current world map and not one kept from before.
    /// </summary>
    private static TournamentPopupController Popup => WorldMap.UIRootController.Instance.tournamentPopupController;

    /// <summary>
    /// A closed notice reads as empty, so a test that finds words here has also shown that the
    /// notice is open.
    /// </summary>
    private static string Notice => LifetimeCanvas.Instance.NotifyPopupController.isOpen ? LifetimeCanvas.Instance.NotifyPopupController.notiText.Text : "";

    /// <summary>
    /// Follows one account through a whole season: a free run alone, the group that it was placed
    /// in, the prize after a restart, and then the friends' prize. The steps lean on one another,
    /// as the time of the first run is compared again at the very end.
    /// </summary>
    [Fact]
    public void ARunIsRankedInAGroupAndItsPrizeAndLeagueArePaidOnceAfterTheSeason()
    {
        Prepare();
        SignIn("NewAccount");
        OpenTournament();

        // Without a group yet, the player stands alone until the first run places them, and the list says so beneath their row.
        Assert.Single(Popup.groupPlayers!);
        Assert.True(Game.IsShown("NoGroupYet"));
        // The drawn text is measured rather than the label's own rectangle, which may be larger
        // than its words and would then touch the row without any visible overlap.
        Assert.True(DrawnRect(Game.NodeAt("NoGroupYet").Require<Label>()).Intersect(ShownRows(Popup.leaderboard)[0].Node.Widget().ScreenRect).IsEmpty);
        Assert.Equal("", Game.Read("NextFree"));

        // The first entry of a cycle costs nothing: the entry button reads "Free" without a price, and no other button says it too.
        string free = NotificationDescription.Instance.GetNotiContent(NoticeId.Free);
        Assert.Equal(free, Game.Read("Enter/Free"));
        Assert.False(Game.IsShown("Enter/Price") || Game.IsShown("Enter/Gem"));
        Assert.Single(Popup.Node.GetAllInChildren<Label>(), label => label.Node.ActiveInHierarchy && label.Text == free);

        Choose("Enter");
        Assert.True(Game.CanClick("BtnStart"));
        // The entry is counted as soon as it is made, before the run has started.
        Assert.Equal(1, GameTools.GetNumOfPlayTourCount());
        PlayARun();
        // Battle time is kept in seconds and a score in whole milliseconds, so 61.5 seconds would
        // give 61500. The cast cuts off any fraction, and the stored score has to match this
        // number exactly.
        int ran = (int)(GameData.Instance.tournamentBattleTime * 1000f);
        Assert.Equal(TournamentRanking.TimeText(TimeSpan.FromMilliseconds(ran)), Game.Read("RunTime/Label"));
        var result = Gameplay.UIRootController.Instance.tournamentResultPopupController.leaderboard;
        // The board's sample entry is itself the first row, so a lone player is shown by that very
        // object and not by a copy beside it.
        Assert.Same(result.sampleRankEntry, Assert.Single(ShownRows(result)));
        LeaveTheResult();
        Assert.Equal(GameMode.CampaignMode, ModeManager.Instance.gameMode);

        OpenTournament();
        // The run just played has placed the player: the group is now number 0, the same group
        // whose rivals are rewritten in the database further down.
        var self = GameTools.tourUserSelfInfo!;
        Assert.Equal(0, self.curgroupid);
        Assert.False(Game.IsShown("NoGroupYet"));

        // The second entry of the cycle has a price, which the button shows beside its gem.
        int price = GameTools.GetGemQuantityTostartTour(false);
        Assert.True(price > 0);
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), Game.Read("Enter/Price"));
        Assert.True(Game.IsShown("Enter/Gem"));
        Assert.False(Game.IsShown("Enter/Free"));
        Assert.Equal(ran, self.score);
        // The index counts from zero and a rank from one.
        int rank = TournamentRanking.GetYourIndex(Popup.groupPlayers!) + 1;
        Assert.Equal(LocalTournament.RivalsPerGroup + 1, Popup.groupPlayers!.Count);
        Assert.Contains(Popup.groupPlayers!, player => player.isYou && player.time.TotalMilliseconds == self.score);
        // A list equals its own distinct values just when no hero stands in it twice.
        Assert.All(Popup.groupPlayers!, player => Assert.Equal(player.heroIds.Distinct(), player.heroIds));
        Assert.Equal(Popup.groupPlayers!.Select(player => player.name), ShownRows(Popup.leaderboard).Select(row => row.userNameText.Text));

        // Each row frames as many heroes as that player took, and leaves no empty frame.
        Assert.Equal(
            Popup.groupPlayers!.Select(player => player.heroIds.Count(id => id >= 0)),
            ShownRows(Popup.leaderboard).Select(row => row.heroFrames.Count(frame => frame.ActiveInHierarchy && frame.Child("Portrait")!.ActiveInHierarchy)));
        // The counts above could agree while an extra frame stood empty, so empty frames are
        // looked for on their own.
        Assert.All(ShownRows(Popup.leaderboard), row => Assert.DoesNotContain(row.heroFrames, frame => frame.ActiveInHierarchy && !frame.Child("Portrait")!.ActiveInHierarchy));
        // The lower bound matters for the next check: from rank 5 on, the list has at least one
        // row to scroll past.
        Assert.InRange(rank, 5, LocalTournament.RivalsPerGroup + 1);
        // The list opens with the player's row fourth from the top. At rank 9 it has scrolled by 9
        // - 4 = 5 rows, so ranks 6, 7 and 8 stand above the player.
        Assert.Equal(Popup.leaderboard.heightOfRankEntry * (rank - 4), Popup.leaderboard.scroll.Offset.Y, 0.5f);

        // The rivals of this group had a poor week, so the player ends the season first.
        Game.Providers.Database.ChangeAsBackEnd((read, write) =>
        {
            foreach (var (uid, _) in read("Tournament/Curseasongroups/0")!.AsObject())
            {
                // The group holds the player's own entry too, which must keep its score; the
                // prefix tells the rivals apart.
                if (uid.StartsWith(LocalTournament.RivalPrefix, StringComparison.Ordinal))
                {
                    // Scores are milliseconds, so this leaves each rival with a single second.
                    write($"Tournament/Curseasongroups/0/{uid}/score", System.Text.Json.Nodes.JsonValue.Create(1000));
                }
            }
        });
        rank = 1;
        // Read before the restart, so that the prize is the whole difference when the gems are
        // compared after the claim.
        int gems = ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();
        // Eight days carry the player past the end of the season in which they ran; without the
        // jump there would be no prize to claim.
        Game.Restart(after: TimeSpan.FromDays(8));
        Arrive();
        // This is the account that NewAccount made before the restart. Choosing NewAccount again
        // would sign in a player without a record.
        SignIn("Account0");
        OpenTournament();
        var prize = Popup.tourReceiveRewardPopup;
        // An open popup may not take a click yet, so both conditions are awaited.
        Game.Until(() => prize.isOpen && Game.CanClick("ClaimPrize"));
        // The upper end of a range is the better place and so the smaller number. The row wanted
        // is the one with upper <= 1 <= lower, in league 0, where the player spent the season.
        var row = GameTools.GetLeagueAllPrize(0).Find(p => p.Rankrangeupper <= rank && rank <= p.Rankrangelower)!;
        // A prize may hold other things as well; they are left out because the purse is compared
        // in gems alone.
        int prizeGems = GameTools.GetTournamentRewardList(row).Where(r => r.rewardType == RewardType.Gem).Sum(r => r.value);
        Choose("ClaimPrize");
        Assert.Equal(gems + prizeGems, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        // Winning the group lifts the player from league 0 to league 1 along with the prize.
        Assert.Equal(1, GameTools.tourUserSelfInfo!.curtier);

        // Coming back to the world map reads everything afresh, and offers nothing twice.
        Arrive();
        OpenTournament();
        Assert.False(Popup.tourReceiveRewardPopup.isOpen);
        Assert.Equal(1, GameTools.tourUserSelfInfo!.curtier);
        Assert.Equal(gems + prizeGems, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        // The profile keeps a league value of its own, which has to agree with the tournament
        // record.
        Assert.Equal(1, ReadWriteDataUserProfile.Instance.GetLeagueValue());

        // The five friends played the last season too, so their prize is offered; it leaves the season's times alone.
        Choose("FriendTab");
        Game.Until(() => Popup.tourReceiveRewardPopup.isOpen && Game.CanClick("ClaimPrize"));
        Choose("ClaimPrize");
        // Read from the database itself, so the checks below cover what was stored; the last line
        // then compares the copy that the game holds in memory.
        var record = Game.Providers.Database.ReadAsBackEnd("Tournament/Users/" + ReadWriteDataUserProfile.Instance.GetUserID())!;
        Assert.Equal(0, (int)record["recFriendReward"]!);
        Assert.Equal(ran, (int)record["lastscore"]!);
        Assert.Equal(ran, GameTools.tourUserSelfInfo!.lastscore);
    }

    /// <summary>The result is as tall as the group that it ranks, up to the room that the screen gives it; a larger group scrolls.</summary>
    [Fact]
    public void TheResultClosesUpUnderAGroupOfOneAndScrollsAFullGroupOnTheScreen()
    {
        Prepare();
        SignIn("NewAccount");
        OpenTournament();
        Choose("Enter");
        PlayARun();
        var result = Gameplay.UIRootController.Instance.tournamentResultPopupController;
        // The board's parent is the inset drawn around the list, and its lower edge is what has to
        // close up under the row.
        var (board, ranking) = (result.leaderboard, result.leaderboard.Node.Parent!);
        var row = Assert.Single(ShownRows(board)).Node.Widget().ScreenRect;
        // The list's margin and the inset's: no empty room is left under the row.
        Assert.InRange(row.Min.Y - ranking.Widget().ScreenRect.Min.Y, 0f, 20f);

        LeaveTheResult();
        // The first run placed the player in a group, so the result of this second run ranks the
        // rivals too. Its entry costs gems, which Prepare has provided.
        OpenTournament();
        Choose("Enter");
        PlayARun();
        // The gameplay scene has been loaded again, so the controller and its board are fetched
        // anew; the earlier ones belong to the run before.
        result = Gameplay.UIRootController.Instance.tournamentResultPopupController;
        board = result.leaderboard;
        Assert.Equal(LocalTournament.RivalsPerGroup + 1, ShownRows(board).Count);
        var frame = result.contentHolder!.Widget().ScreenRect;
        Assert.True(frame.Min.Y >= 0f && frame.Max.Y <= Screen.Height, $"The result's frame at {frame} leaves the screen.");
        // Fitting on the screen is not enough, since a list squeezed to nothing would fit as well;
        // four rows have to stay in sight.
        Assert.True(board.Node.Widget().Size.Y >= 4 * board.heightOfRankEntry, $"Only {board.Node.Widget().Size.Y} of the list is in sight.");
    }

    [Fact]
    public void AnEntryWithoutTheGemsOffersTheFreeGemsAndTheStoreOverTheTournament()
    {
        // Prepare is not used here because it hands out 500 gems, and this test needs a purse that
        // cannot pay for an entry.
        Campaign.Reach(10);
        ReadWriteDataHeroPrepare.Instance.Save([2, -1, -1]);
        Arrive();
        SignIn("NewAccount");
        OpenTournament();
        Choose("Enter");
        // Leaves the entry popup without starting a run. The free entry is spent all the same,
        // which is what makes the next one cost gems.
        Back();

        // The first entry was free; the second costs gems that the player does not have.
        Choose("Enter");
        Assert.Equal(NoticeText.Of(NoticeId.NotEnoughGems), Notice);
        Assert.True(Game.CanClick("Notice/GoToStore") && Game.CanClick("Notice/FreeGems"));

        Choose("Notice/FreeGems");
        Assert.True(Game.IsShown("FreeResourcesPopup/WatchAd"));
        Back();
        // A button under another popup cannot be clicked, so this shows that the tournament is on
        // top again after the offer is closed.
        Assert.Equal((false, true), (Game.IsShown("FreeResourcesPopup"), Game.CanClick("Enter")));
    }

    [Fact]
    public void AResultThatCannotBeSentIsOfferedAgainAndGoesThroughOnceOnline()
    {
        Prepare();
        SignIn("NewAccount");
        OpenTournament();
        Choose("Enter");
        Game.Click("BtnStart");
        Game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName && Gameplay.UIRootController.Instance != null);
        Game.CallWave();
        // The connection is cut after the run has begun, so the entry itself goes through and the
        // sending of the result is what fails.
        Game.Providers.Reachability.IsReachable = false;
        Game.Until(() => GameData.Instance.IsGameOver, timeout: 900f);
        Game.Wait(1f);
        Assert.Contains("Can't summit result", Notice);

        // Retry while still offline says so again rather than failing without a word.
        Choose("Notice/Window/Body/Confirm");
        Assert.Contains("Can't summit result", Notice);
        string uid = ReadWriteDataUserProfile.Instance.GetUserID();
        // Two failed attempts have left no half-written record behind.
        Assert.Null(Game.Providers.Database.ReadAsBackEnd("Tournament/Users/" + uid));

        Game.Providers.Reachability.IsReachable = true;
        Choose("Notice/Window/Body/Confirm");
        Game.Wait(0.5f);
        // One retry with the connection back is enough to store the result and place the player in
        // group 0.
        Assert.Equal(0, (int)Game.Providers.Database.ReadAsBackEnd("Tournament/Users/" + uid)!["curgroupid"]!);
    }

    [Fact]
    public void TheFriendsTabRanksTheSimulatedFriendsAndAFlagAloneIsNoRecord()
    {
        Prepare();
        SignIn("NewAccount");
        // A flag is picked before any run, which gives the tournament data a country while there
        // is still no score or group to go with it.
        Choose("Profile", "Region", "Flag_jp");
        Game.Escape();
        Game.Wait(0.5f);
        OpenTournament();
        // The group has to stay at -999, or the flag alone would pass for a season already played.
        Assert.Equal(-999, GameTools.tourUserSelfInfo!.curgroupid);
        Assert.Equal("jp", GameTools.tourUserSelfInfo.countryCode);

        Choose("FriendTab");
        Game.Until(() => Popup.friendPlayers is not null);
        // The player is ranked among the friends, hence one row more than there are friends.
        Assert.Equal(LocalTournament.Friends + 1, Popup.friendPlayers!.Count);
        Assert.Single(Popup.friendPlayers!, player => player.isYou);
        Assert.False(Game.IsShown("InvitePanel"));
    }

    [Fact]
    public void WithFewerThanFiveFriendsRankedTheFriendsTabSaysWhatTheyWouldWinBelowTheRows()
    {
        Prepare();
        Game.Providers.Database.ChangeAsBackEnd((_, write) =>
        {
            // The first two friends keep their link to a player and the others lose it, so the tab
            // has 2 friends + the player = 3 rows.
            foreach (string friend in LocalTournament.FriendIds.Skip(2))
            {
                write("Tournament/FBToUid/" + friend, null);
            }
        });
        SignIn("NewAccount");
        OpenTournament();

        Choose("FriendTab");
        Game.Until(() => Popup.friendPlayers is not null);
        Assert.Equal(3, Popup.friendPlayers!.Count);
        Assert.False(Game.IsShown("NoGroupYet"));
        Assert.True(Game.IsShown("InvitePanel"));

        // The social account here sends no invitations, so the panel holds no button that would do nothing.
        Assert.Empty(Game.NodeAt("InvitePanel").GetAllInChildren<Button>(includeInactive: true));
        var text = Game.NodeAt("InvitePanel/Text").Require<Label>();
        Assert.Contains(TournamentPopupController.FriendPrizeGems().ToString(CultureInfo.InvariantCulture), text.Text);
        var rows = ShownRows(Popup.leaderboard);
        Assert.Equal(3, rows.Count);
        Assert.All(rows, row => Assert.True(DrawnRect(text).Intersect(row.Node.Widget().ScreenRect).IsEmpty, $"The text runs over row {row.rankText.Text}."));
    }

    [Fact]
    public void TheTournamentAsksForTheTenthMapToBeWonAndASignIn()
    {
        // The tenth map stands open but is not yet won.
        Campaign.Reach(9);
        Arrive();
        Choose("Tournament");
        Assert.Equal("Beat map 10 to unlock this.", Notice);
        Game.Escape();

        // Reaching 10 instead of 9 makes the tenth map a won one, and the same button now gets as
        // far as asking for an account.
        Campaign.Reach(10);
        Arrive();
        Choose("Tournament");
        Assert.Contains("sign in", Notice, StringComparison.OrdinalIgnoreCase);
        Choose("Notice/Window/Body/Confirm");
        Game.Wait(1f);
        // Confirming the notice has to lead to the sign-in button and not just close the notice.
        Assert.True(Game.IsShown("SocialSignIn"));
    }

    [Theory]
    [InlineData(Languages.English, "Nameless hero")]
    [InlineData(Config.LANGUAGE_KEY_GERMAN, "Namenloser Held")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, "名もなき英雄")]
    public void ANewPlayersNameIsShownInTheirLanguageButKeptAsTheRulesWriteIt(string language, string shown)
    {
        // Set before the world map is reached, so that the screens opened below are shown in this
        // language.
        Config.Instance.LanguageID = language;
        Prepare();
        SignIn("NewAccount");
        Choose("Profile");
        Assert.Equal(shown, WorldMap.UIRootController.Instance.userProfilePopupController.userName.Text);
        Back();

        OpenTournament();
        var own = Assert.Single(Popup.groupPlayers!, player => player.isYou);
        // The data holds the default name as it is written in the rules; the translation is made
        // where the name is drawn. Storing the translated name would fix it in one language for
        // whoever reads it.
        Assert.Equal(UserProfileData.DefaultName, own.name);
        // The highlighted background marks the player's own row, so the row is found without
        // relying on its name.
        Assert.Equal(shown, Assert.Single(ShownRows(Popup.leaderboard), row => row.highlightBg.ActiveSelf).userNameText.Text);
        Assert.Equal(UserProfileData.DefaultName, ReadWriteDataUserProfile.Instance.GetUserName());
    }

    [Fact]
    public void TheProfileShowsTheLeagueOfTheAccountSignedIn()
    {
        Prepare();
        SignIn("NewAccount");
        string first = ReadWriteDataUserProfile.Instance.GetUserID();
        // The record is written after signing in, because its path needs the user's id, and before
        // the tournament is opened, because that is when it is read. It puts the account in league
        // 2 without a group.
        Game.Providers.Database.ChangeAsBackEnd((_, write) => write("Tournament/Users/" + first, System.Text.Json.Nodes.JsonNode.Parse(
            """{"curgroupid":-1,"curtier":2,"heroes":3,"lastgroupid":-1,"name":"Quill","recFriendReward":-1,"recSeasonReward":-1,"score":0,"lastscore":-1,"country":"gb","tierup":false}""")));
        OpenTournament();
        Game.Escape();
        Game.Wait(0.5f);
        Choose("Profile");
        Assert.Equal(League(2), Game.Read("League"));

        // Another account has never played: it stands in the first league until its own tournament says otherwise.
        Choose("SignOut", "SocialSignIn", "NewAccount");
        Assert.Equal(League(0), Game.Read("League"));

        // Account0 is the account made first, as the id confirms. Its league is back without the
        // tournament being opened again.
        Choose("SignOut", "SocialSignIn", "Account0");
        Assert.Equal(first, ReadWriteDataUserProfile.Instance.GetUserID());
        Assert.Equal(League(2), Game.Read("League"));

        static string League(int tier) => GameTools.GetLocalization(ReadWriteDataUserProfile.LEAGUE_PREFIX + tier);
    }

    [Fact]
    public void ReopenedAfterSigningInAsAnotherAccountItShowsThatAccountAndNotTheOneBefore()
    {
        Prepare();
        SignIn("NewAccount");
        string first = ReadWriteDataUserProfile.Instance.GetUserID();
        Game.Providers.Database.ChangeAsBackEnd((_, write) =>
        {
            write("Tournament/Users/" + first, System.Text.Json.Nodes.JsonNode.Parse(
                """{"curgroupid":7,"curtier":2,"heroes":3,"lastgroupid":-1,"name":"Quill","recFriendReward":-1,"recSeasonReward":-1,"score":90000,"lastscore":-1,"country":"gb","tierup":false}"""));
            // With three dollar signs, a value is put in by three braces, and the single and
            // double braces of the JSON stay as they are. The group holds this account and one
            // rival, whose name later tells whether old rows are left.
            write("Tournament/Curseasongroups/7", System.Text.Json.Nodes.JsonNode.Parse(
                $$$"""{"{{{first}}}":{"heroes":3,"name":"Quill","score":90000,"country":"gb"},"rival":{"heroes":3,"name":"Bramble","score":80000,"country":"fr"}}"""));
        });
        OpenTournament();
        Assert.Contains("Bramble", ShownRows(Popup.leaderboard).Select(row => row.userNameText.Text));
        Assert.Equal(League(2), Popup.leagueTitleText.Text);
        Game.Escape();
        Game.Wait(0.5f);

        Choose("Profile", "SignOut", "SocialSignIn", "NewAccount");
        Game.Escape();
        Game.Wait(0.5f);
        Assert.NotEqual(first, ReadWriteDataUserProfile.Instance.GetUserID());
        OpenTournament();

        // The second account has never played: no tab has been pressed, and the first account's group is gone.
        Assert.Equal(League(0), Popup.leagueTitleText.Text);
        Assert.Equal([ReadWriteDataUserProfile.Instance.GetUserName()], ShownRows(Popup.leaderboard).Select(row => row.userNameText.Text));

        static string League(int tier) => GameTools.GetLocalization(ReadWriteDataUserProfile.LEAGUE_PREFIX + tier);
    }

    [Fact]
    public void ASilentCloudClosesThePopupAfterItsTimeOut()
    {
        Prepare();
        SignIn("NewAccount");
        // From here on the database gives no answer. OpenTournament is not used, since it would
        // wait for a popup that has finished loading.
        Game.Providers.Database.Condition = ServiceCondition.Silent;
        Choose("Tournament");
        // The wait has to outlast the popup's own time-out, or the notice would not be there yet.
        Game.Wait(21f);
        Assert.Contains("No response from server", Notice);
        Assert.False(Popup.isOpen);
    }

    [Fact]
    public void TheLeaderboardStartsWithItsOwnFirstRowAgainAfterATimeOut()
    {
        Prepare();
        SignIn("NewAccount");
        Game.Providers.Database.Condition = ServiceCondition.Silent;
        Choose("Tournament");
        Game.Wait(21f);
        // Closes the notice of the time-out, which would otherwise lie over the tournament button.
        Back();
        Game.Providers.Database.Condition = ServiceCondition.Working;
        OpenTournament();
        Back();

        // The name changes after the group was read; the list that opens at once shows the new one.
        ReadWriteDataUserProfile.Instance.SetUserName("Lamplighter");
        OpenTournament();

        var rows = ShownRows(Popup.leaderboard);
        var row = Assert.Single(rows);
        // The sample entry has to serve as the first row again after the failed load; a copy in
        // its place would shift the ranks or leave a stale row.
        Assert.Same(Popup.leaderboard.sampleRankEntry, row);
        Assert.Equal(("1", "Lamplighter"), (row.rankText.Text, row.userNameText.Text));
        Assert.Equal(Vector2.Zero, Popup.leaderboard.scroll.Offset);
    }

    [Fact]
    public void ThePrizeListShowsEveryLeagueOnceInOrder()
    {
        Prepare();
        SignIn("NewAccount");
        OpenTournament();

        // The list is opened twice because rows added again at the second opening would show up as
        // doubled leagues.
        Choose("AllPrizes");
        Back();
        Choose("AllPrizes");

        var leagues = Enumerable.Range(0, GameTools.GetNumberOfLeagues()).Select(league => GameTools.GetLocalization(ReadWriteDataUserProfile.LEAGUE_PREFIX + league));
        Assert.Equal(leagues, WidgetQuery.Matching("TourLeaguePrizes/League").Select(node => node.Require<Label>().Text));
    }

    /// <summary>In the table of every league's prizes, a range's prizes follow it, nearer to it than to the range beside them.</summary>
    [Fact]
    public void ThePrizeListPutsEachRangesPrizesBesideIt()
    {
        Prepare();
        SignIn("NewAccount");
        OpenTournament();
        Choose("AllPrizes");

        var faults = new List<string>();
        foreach (var table in WidgetQuery.Matching("TourLeaguePrizes/Prizes"))
        {
            var blocks = (from block in table.Children
                          where block.ActiveInHierarchy
                          let range = block.Child("Range")!.Require<Label>()
                          let prizes = block.Child("Rewards")!.Children.Where(prize => prize.ActiveInHierarchy).Select(prize => prize.Widget().ScreenRect).ToList()
                          where prizes.Count > 0
                          select (Name: range.Text, Range: range.ScreenTextRect, Prizes: prizes)).ToList();
            foreach (var (name, range, prizes) in blocks)
            {
                float fromOwn = prizes[0].Min.X - range.Max.X;
                // Blocks on one line have centres less than a unit apart in height, and of those
                // to the right the nearest counts. The last block of a line has none, so its
                // distance becomes infinite and any gap to its own range is near enough.
                float nextRange = blocks.Where(other => MathF.Abs(other.Range.Center.Y - range.Center.Y) < 1f && other.Range.Min.X > range.Max.X)
                    .Select(other => other.Range.Min.X).DefaultIfEmpty(float.PositiveInfinity).Min();
                float toNext = nextRange - prizes[^1].Max.X;
                // With 10 to its own range and 30 to the next, a prize reads as belonging to its
                // own. With 40 and 30, or when it overlaps its range, it is a fault.
                if (fromOwn < 0f || fromOwn >= toNext)
                {
                    faults.Add($"{name}: {fromOwn} from its range, {toNext} from the next");
                }
            }
        }

        // Faults are gathered first, so that one failure names all the misplaced ranges.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The score is the sum of a part for how full the group is and a part for its premium members.
    /// In the last row the quantity is 45 - 37 = 8 past the preferred one, which takes 8/13 off the
    /// 10; with 5 for the premium part that makes about 14.385. An empty group scores 0. Results
    /// are compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData(37, 0, true, 10f + 10f)]
    [InlineData(0, 0, false, 0f + 0f)]
    [InlineData(45, 25, true, 10f - (8f / 13f) + 5f)]
    public void GroupScoresPreferThreeQuartersFull(int quantity, int premium, bool isPremium, float expected) =>
        Assert.Equal(expected, TournamentGroupPlacement.GetGroupScore(new Tour_GroupInfo(quantity, 0, premium), 37, isPremium), 3);

    [Fact]
    public void TiesKeepTheExchangeOrderAndTheTimeFormatShowsThousandths()
    {
        var rows = new List<TourPlayerInfo>
        {
            new("a", [2], TimeSpan.Zero, false), new("b", [2], TimeSpan.FromSeconds(5), false), new("c", [2], TimeSpan.FromSeconds(5), true),
        };
        TournamentRanking.SortList(rows);
        // The longest time comes first, so a with zero falls to the end, while b and c with five
        // seconds each keep the order in which they were given. The player is c, hence index 1
        // below.
        Assert.Equal(["b", "c", "a"], rows.Select(row => row.name));
        Assert.Equal(1, TournamentRanking.GetYourIndex(rows));
        Assert.Equal("2:05.432", TournamentRanking.TimeText(new TimeSpan(0, 0, 2, 5, 432)));
    }

    [Fact]
    public void TheRulesNameTheFriendsPrize()
    {
        Prepare();
        SignIn("NewAccount");
        OpenTournament();

        Choose("Rules");
        Game.Wait(0.5f);

        // The spaces around the number keep it from matching inside a longer one, as 50 would
        // inside 150.
        Assert.Contains($" {TournamentPopupController.FriendPrizeGems()} ", Game.Read("Rule2"));
    }

    [Fact]
    public void ThePrizeAmountsStandOverTheirThingsAndLeaveThemInSight()
    {
        Prepare();
        SignIn("NewAccount");
        OpenTournament();

        var slots = new[] { "CurrentPrize", "NextPrize" }.SelectMany(block => Enumerable.Range(0, 4).Select(i => Game.NodeAt($"{block}/Rewards/Reward{i}")))
            .Where(slot => slot.ActiveInHierarchy).ToList();
        // A check over all the slots passes when there are none, so at least one has to be there.
        Assert.NotEmpty(slots);
        Assert.All(slots, slot =>
        {
            var amount = slot.Child("Amount")!.Require<Label>();
            var band = amount.Widget.ScreenRect;
            var text = Rect.Around(band.Center, amount.TextSize * (band.Width / amount.Widget.Size.X));
            var thing = slot.Child("Icon")!.Widget().ScreenRect;
            var hidden = text.Intersect(thing);
            Assert.NotEqual("", amount.Text);
            // Later children are drawn over earlier ones, so the amount has to come after the
            // icon.
            Assert.True(slot.Children.ToList().IndexOf(amount.Node) > slot.Children.ToList().IndexOf(slot.Child("Icon")!), "The amount is drawn over its thing.");
            // The share of the icon hidden by the text: 20 by 12 over an icon of 40 by 40 is 240 /
            // 1600 = 0.15, which passes. Without an overlap the share is taken as zero and the
            // empty rectangle is not measured.
            Assert.InRange(hidden.IsEmpty ? 0f : hidden.Width * hidden.Height / (thing.Width * thing.Height), 0f, 0.3f);
        });
    }

    /// <summary>Where a label's text is drawn on the screen.</summary>
    private static Rect DrawnRect(Label label)
    {
        // The text's size is in the widget's own units, so it is scaled by the ratio of screen
        // width to widget width. A widget 100 wide that covers 150 on the screen turns a text of
        // 40 by 20 into 60 by 30, placed around the widget's centre.
        var band = label.Widget.ScreenRect;
        return Rect.Around(band.Center, label.TextSize * (band.Width / label.Widget.Size.X));
    }

    /// <summary>The rows of a leaderboard that are shown, top first.</summary>
    private static List<TourRankEntryManager> ShownRows(TourLeaderboard board) =>
        [.. board.scroll.Content.Node.Children.Where(row => row.ActiveSelf).Select(row => row.Require<TourRankEntryManager>())];

    /// <summary>Starts the run that the entry popup offers; nobody defends the road, so the waves soon take every life.</summary>
    private void PlayARun()
    {
        Game.Click("BtnStart");
        // The scene's name and its root controller are both awaited, because callers read the
        // controller afterwards.
        Game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName && Gameplay.UIRootController.Instance != null);
        Assert.Equal(GameMode.TournamentMode, ModeManager.Instance.gameMode);
        Game.CallWave();
        // The long limit leaves the waves time to walk the road and take the lives; the wait ends
        // as soon as the game is over.
        Game.Until(() => GameData.Instance.IsGameOver, timeout: 900f);
        Game.Wait(1f);
    }

    /// <summary>
    /// Expects the result popup to be open, and returns once the world map is ready for the next
    /// button.
    /// </summary>
    private void LeaveTheResult()
    {
        Game.Click("Exit");
        Game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName && WorldMap.UIRootController.Instance != null);
        Game.Wait(1f);
    }

    /// <summary>
    /// Gives what most tests need: the tenth map won, gems for paid entries, and one hero with the
    /// other two places empty at -1. Arrive comes last, so the world map opens with all of this in
    /// place.
    /// </summary>
    private void Prepare()
    {
        Campaign.Reach(10);
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(500, isDispatchEventChange: true);
        ReadWriteDataHeroPrepare.Instance.Save([2, -1, -1]);
        Arrive();
    }

    /// <summary>
    /// Starts from the world map and ends there with the profile closed, so the tournament button
    /// can be pressed next.
    /// </summary>
    private void SignIn(string account)
    {
        Choose("Profile", "SocialSignIn", account);
        Game.Escape();
        Game.Wait(0.5f);
    }

    /// <summary>
    /// Needs an account signed in and a database that answers; otherwise the popup does not finish
    /// loading and the wait runs out.
    /// </summary>
    private void OpenTournament()
    {
        Choose("Tournament");
        Game.Until(() => Popup.isInited && Popup.isOpen);
        Game.Wait(0.5f);
    }
}
