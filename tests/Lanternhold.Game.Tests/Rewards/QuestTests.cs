/*
 * Checks the event quests from the daily draw to the payment: which are drawn and how long they
 * last, what counts towards them, and how the popup and its badge show and pay them. Run puts
 * chosen quests in place of the drawn ones; tests then trigger events by hand or fight a battle,
 * and read curProgress and unclaimedRewardList. The quests keep the order given to Run, which the
 * tests rely on when they compare progress and titles. The popup stays shut at Reach(2) and opens
 * at Reach(3), so tests that claim in it reach that far first.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class QuestTests : WorldMapTest
{
    /// <summary>
    /// These are event ids that Run looks up in eventIdToEventData, so each one it is given must
    /// have a row there.
    /// </summary>
    private const int KillAny = 1;
    private const int KillGoblins = 2;
    private const int WinTwice = 4;
    private const int UseShieldbearer = 7;
    private const int EarnGold = 6;

    private static EventQuestSystem Quests => EventQuestSystem.Instance;

    [Fact]
    public void AFirstRunDrawsTwoEasyQuestsAndAHardOneThatLastUntilMidnight()
    {
        // Sorted, so the order in which the quests were drawn does not matter.
        var types = Quests.runningEventList.Select(quest => quest.configData.eventquesttype).Order().ToList();
        Assert.Equal([EventQuestType.Easy, EventQuestType.Easy, EventQuestType.Hard], types);
        Assert.All(Quests.runningEventList, quest =>
            Assert.Equal(GameSession.FirstLaunch.Date.AddDays(quest.configData.durationinday), quest.endTime));
        // Turned into a list now, so the ids are fixed before the restart and not read again after
        // it.
        var drawn = Quests.runningEventList.Select(quest => quest.configData.eventid).ToList();

        Game.Restart(after: TimeSpan.FromHours(3));
        Assert.Equal(drawn, Quests.runningEventList.Select(quest => quest.configData.eventid));
    }

    [Fact]
    public void ComingBackAfterMidnightDrawsTheNewDaysQuestsWithoutARestart()
    {
        // The clock passes midnight while the game runs on. Losing and regaining focus stands for
        // the player coming back, and one step lets the game act on it.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.App.SetFocus(false);
        Game.App.SetFocus(true);
        Game.Step();

        Assert.Equal(GameTools.GetNow().DayOfYear, GameTools.GetDayOfYearUpdateEvent());
        Assert.Equal(2, Quests.runningEventList.Count(quest => quest.configData.eventquesttype == EventQuestType.Easy));
        Assert.All(Quests.runningEventList, quest => Assert.True(quest.endTime > GameTools.GetNow()));
    }

    [Fact]
    public void QuestsCountTheKillsTheWinAndTheHeroesOfARealBattle()
    {
        Run(KillAny, KillGoblins, WinTwice, UseShieldbearer);
        int kills = 0, goblins = 0;
        // A subscriber of the test's own counts the same kills, so the quests are measured against
        // the battle itself and not against a fixed number.
        GameEventCenter.Instance.Subscribe(GameEventType.EventKillMonster, new EventTriggerSubscriberData(-7, deed =>
        {
            kills++;
            goblins += deed.triggerValue == EnemyId.Goblin ? 1 : 0;
        }));

        Game.StartBattle(0, BattleLevel.Easy, HeroId.Shieldbearer);
        Game.WinBattle();
        Game.Wait(3f);

        // The battle must hold goblins and other enemies too, or equal counts would not show that
        // the goblin quest tells them apart.
        Assert.True(goblins > 0 && kills > goblins);
        Assert.Equal([kills, goblins, 1, 1], Quests.runningEventList.Select(quest => quest.curProgress));
        Game.Restart();
        // Only the win and the hero quest are compared after the restart, so the two kill quests
        // before them are skipped.
        Assert.Equal([1, 1], Quests.runningEventList.Skip(2).Select(quest => quest.curProgress));
    }

    [Fact]
    public void ACompletedQuestWaitsWithABadgeAndPaysOnceInThePopup()
    {
        Campaign.Reach(3);
        Run(WinTwice, KillAny);
        // The quest needs two wins. The third trigger checks that a finished quest is not put on
        // the unclaimed list again.
        var deed = new EventTriggerData(EventTriggerType.WinCampaign, 1, forceSaveProgress: true);
        GameEventCenter.Instance.Trigger(GameEventType.EventCampaign, deed);
        GameEventCenter.Instance.Trigger(GameEventType.EventCampaign, deed);
        GameEventCenter.Instance.Trigger(GameEventType.EventCampaign, deed);
        Assert.Single(Quests.unclaimedRewardList);
        Arrive();
        Assert.True(Game.IsShown("QuestsHolder/Badge"));
        // Read after arriving, so that nothing paid on arrival is taken for the quest's 20 gems.
        int gems = ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();

        Choose("Quests");
        Assert.Equal(["Win 2 campaign battles", "Defeat 200 enemies"], Texts("Quest/Title"));
        AssertNoRoomUnderTheLastQuest();
        Choose("Claim");

        Assert.Equal(gems + 20, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        Assert.Empty(Quests.unclaimedRewardList);
        // The claimed quest leaves the popup, and the height is checked again because the list is
        // now one row shorter.
        Assert.Single(WidgetQuery.Matching("Quest"));
        AssertNoRoomUnderTheLastQuest();
        Game.Restart();
        Assert.Empty(Quests.unclaimedRewardList);
    }

    [Fact]
    public void ClaimingAPowerUpTakesTheBadgeOffAtOnce()
    {
        Campaign.Reach(3);
        Run(EarnGold);
        // 3000 gold completes the quest in a single trigger, before the arrival, so the badge has
        // to be there as soon as the map is shown.
        GameEventCenter.Instance.Trigger(GameEventType.EventEarnGold, new EventTriggerData(EventTriggerType.EarnGold, 3000, true));
        Arrive();
        Assert.True(Game.IsShown("QuestsHolder/Badge"));

        Choose("Quests", "Claim");
        Assert.Equal(1, ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(PowerUpId.GoldChest));
        // Checked without leaving the map: the badge goes with the claim, not with the next
        // arrival.
        Assert.False(Game.IsShown("QuestsHolder/Badge"));
    }

    [Fact]
    public void TheQuestsWaitForTheFourthMap()
    {
        Campaign.Reach(2);
        Arrive();
        Choose("Quests");
        Assert.Equal("Reach map 4 to unlock this.", Game.Read("Notice/Message"));
    }

    /// <summary>
    /// None takes any item, even 0 against a listed 4. OneToOne takes the listed value, so 4 counts
    /// and 0 does not. OneAmong takes a value found in the list: of 0 and 8, 8 counts and 4 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(CompareValueMode.None, new[] { 4 }, 0, true)]
    [InlineData(CompareValueMode.OneToOne, new[] { 4 }, 4, true)]
    [InlineData(CompareValueMode.OneToOne, new[] { 4 }, 0, false)]
    [InlineData(CompareValueMode.OneAmong, new[] { 0, 8 }, 8, true)]
    [InlineData(CompareValueMode.OneAmong, new[] { 0, 8 }, 4, false)]
    public void AnItemQuestCountsTheItemsItNames(CompareValueMode mode, int[] items, int used, bool counts)
    {
        var row = new EventConfigData
        {
            eventid = 200,
            durationinday = 1,
            eventtriggertype = EventTriggerType.UseItem,
            comparevaluemode = mode,
            triggervalue = items,
            targetquantity = 5,
        };
        var quest = new RunningEventData(row, GameSession.FirstLaunch.Date.AddDays(1));
        Assert.Equal(counts, quest.IsValidTrigger(new EventTriggerData(EventTriggerType.UseItem, used, 1, true)));
        // The same value under another trigger type must be refused whatever the mode, None
        // included.
        Assert.False(quest.IsValidTrigger(new EventTriggerData(EventTriggerType.KillMonster, used, 1, true)));
    }

    [Fact]
    public void AHolidayQuestThatBeginsTomorrowIsUpcomingAndCountsNothingYet()
    {
        Campaign.Reach(3);
        Prefs.SetInt("holiday_event_id", 13);
        // The start is stored as text in Unix milliseconds, two days after the launch date. The
        // restart below goes 23 hours on, so the quest is already listed but begins only the next
        // day.
        Prefs.SetString("holiday_event_start_day", $"{new DateTimeOffset(GameSession.FirstLaunch.Date.AddDays(2)).ToUnixTimeMilliseconds()}");
        Game.Restart(after: TimeSpan.FromDays(1) - TimeSpan.FromHours(1));
        var holiday = Quests.runningEventList.Single(quest => quest.configData.eventid == 13);

        GameEventCenter.Instance.Trigger(GameEventType.EventKillMonster, new EventTriggerData(EventTriggerType.KillMonster, 0, 1, false));
        Arrive();
        Choose("Quests");

        Assert.Equal(0, holiday.curProgress);
        Assert.Contains("Upcoming event", Texts("Quest/TimeLeft"));
    }

    /// <summary>The popup is as tall as the quests under way: no empty parchment is left under the last of a few.</summary>
    private static void AssertNoRoomUnderTheLastQuest()
    {
        var rows = WidgetQuery.Matching("Quest").Where(row => row.ActiveInHierarchy).ToList();
        // The list is taken to be the grandparent of the first row, so at least one quest must be
        // showing. Its lower edge is compared with that of the lowest row, and a gap of 0 to 12 is
        // allowed.
        float list = rows[0].Parent!.Parent!.Widget().ScreenRect.Min.Y;
        Assert.InRange(rows.Min(row => row.Widget().ScreenRect.Min.Y) - list, 0f, 12f);
    }

    private static List<string> Texts(string path) => [.. WidgetQuery.Matching(path).Select(node => node.Require<Label>().PlainText)];

    /// <summary>Puts these quests in hand, as a refresh today would have drawn them.</summary>
    private static void Run(params int[] ids)
    {
        var rows = ids.Select(id => CommonData.Instance.eventIdToEventData[id]);
        // End times count from the launch date, not from the current clock: a one-day quest ends
        // at the first midnight after launch, so Run suits tests still on that day.
        GameTools.SaveListRunningEvent([.. rows.Select(row => new RunningEventData(row, GameSession.FirstLaunch.Date.AddDays(row.durationinday)))]);
        // Emptied so that a reward left from earlier cannot light the badge or be claimed in place
        // of the one under test.
        GameTools.SaveListUnclaimedReward([]);
        // Has to come after both saves, since Init takes up the saved quests; until then the
        // system would go on with those drawn at the start.
        Quests.Init();
    }
}
