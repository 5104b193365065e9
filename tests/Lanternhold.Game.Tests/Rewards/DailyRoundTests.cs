/*
 * Walks through the world map's daily rewards by pressing the buttons: the check-in on arrival,
 * the mine, the wheel and the free video, with the day's quests checked beside them. One test
 * repeats the steps over 35 days, one moves the clock back after they were taken, and one reads
 * the booster's title in German. Each step that pays takes its own Holdings snapshot, acts,
 * compares the gains and closes its popups, so the next one finds the map free. CheckIn comes
 * first, because arriving queues pages that have to be closed before the map's buttons are used.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

/// <summary>Five weeks across a year's end, with a restart each day: every daily reward pays what is due, and once.</summary>
public sealed class DailyRoundTests : WorldMapTest
{
    private const int Days = 35;

    private static readonly DateTime FirstDay = new(2026, 12, 10, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void EachDayPaysTheCheckInTheMineTheWheelAndTheFreeGemsOnce()
    {
        // The difference from the current time lands on FirstDay whatever the session's launch
        // time was.
        Game.Restart(after: FirstDay - GameTools.GetNow());
        Campaign.Reach(12);
        Arrive();
        // Pages queued by this first arrival are closed before the purchases are written, so they
        // cannot mix with the check-in of day 0.
        CloseQueuedRewards();

        // As bought today: permanent no-ads, and the daily booster for its fourteen days.
        ReadWriteData.Instance.SetNoAds(1);
        var today = GameTools.GetMoment0(GameTools.GetNow());
        GameTools.SetEndSubscriptionTime(SubscriptionTypeEnum.dailyBooster, today.AddDays(14));
        // With the last check-in written as yesterday, today's share is still due on day 0.
        GameTools.SetLastTimeCheckInSubscription(SubscriptionTypeEnum.dailyBooster, today.AddDays(-1));
        int boosterDays = 0;
        for (int day = 0; day < Days; day++)
        {
            if (day > 0)
            {
                Game.Restart(after: TimeSpan.FromDays(1));
            }

            // Both the purchase day and the end date pay: days 0 to 14 make 15 shares, though the
            // end is set only 14 days ahead.
            bool isBoosterDue = day <= 14;
            boosterDays += isBoosterDue ? 1 : 0;
            // The booster adds one more of items 0 to 3; the gems, item 4 and the first one of
            // each item come on the other days too.
            CheckIn(isBoosterDue ? "gems+50 item0+2 item1+2 item2+2 item3+2 item4+1" : "gems+50 item0+1 item1+1 item2+1 item3+1 item4+1");
            DrawsTheDaysQuests();
            ClaimsTheMine();
            SpinsTheFreeWheel();
            WatchesTheFreeVideo();
        }

        Assert.Equal(15, boosterDays);
        Assert.Equal(new DateTime(2027, 1, 13), GameTools.GetNow().Date);
    }

    /// <summary>
    /// A player who has taken the day's rewards sets the clock back, a day or a few hours, or comes back a year later and
    /// then sets it back a day: the year pays one day, and no day pays twice.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 0)]
    [InlineData(-0.25, 0)]
    [InlineData(365.0, -1)]
    public void AClockSetBackPaysNoneOfTheDaysRewardsAgain(double firstJumpDays, double secondJumpDays)
    {
        Game.Restart(after: FirstDay - GameTools.GetNow());
        Campaign.Reach(12);
        Arrive();
        CloseQueuedRewards();
        ReadWriteData.Instance.SetNoAds(1);
        const string PlainDay = "gems+50 item0+1 item1+1 item2+1 item3+1 item4+1";
        // The rewards are taken a day after FirstDay, at about noon, so -1.0 falls back to
        // FirstDay while -0.25, six hours, stays on the same date.
        Game.Restart(after: TimeSpan.FromDays(1));
        TakesTheDaysRewards(PlainDay);

        Game.Restart(after: TimeSpan.FromDays(firstJumpDays));
        // A second jump of 0 means that the first was already the step back. Otherwise the year
        // away must pay one plain day only, and the rewards are taken before the clock goes back.
        if (secondJumpDays != 0)
        {
            TakesTheDaysRewards(PlainDay);
            Game.Restart(after: TimeSpan.FromDays(secondJumpDays));
        }

        // Without the network time the bundles would be withheld anyway, and an empty gain would
        // show nothing about the clock.
        Game.Until(() => ServerTime.Instance.dateReceived);
        var before = new Holdings();
        Arrive();
        CloseQueuedRewards();
        Choose("GemMine", "Claim");
        if (Game.IsShown("Notice"))
        {
            Choose("Notice/Close");
        }

        Choose("GemMinePopup/Close", "FreeGems");
        Assert.False(Game.CanClick("WatchAd/Take"));
        Assert.Equal("", before.Gains());
        // The day's spin took this counter from 4 to 3, and setting the clock back must not refill
        // it.
        Assert.Equal(3, ReadWriteDataFreeResources.Instance.GetCurrentAdSpinRewardPerDay());
    }

    private void TakesTheDaysRewards(string checkIn)
    {
        CheckIn(checkIn);
        ClaimsTheMine();
        SpinsTheFreeWheel();
        WatchesTheFreeVideo();
    }

    [Fact]
    public void TheDailyBoostersTitleCountsItsDaysInThePlayersLanguage()
    {
        Config.Instance.LanguageID = Config.LANGUAGE_KEY_GERMAN;
        Game.Restart(after: FirstDay - GameTools.GetNow());
        Campaign.Reach(12);
        Arrive();
        CloseQueuedRewards();
        var today = GameTools.GetMoment0(GameTools.GetNow());
        GameTools.SetEndSubscriptionTime(SubscriptionTypeEnum.dailyBooster, today.AddDays(14));
        GameTools.SetLastTimeCheckInSubscription(SubscriptionTypeEnum.dailyBooster, today.AddDays(-1));

        Game.Restart(after: TimeSpan.FromDays(1));
        Game.Until(() => ServerTime.Instance.dateReceived);
        Arrive();
        var titles = new List<string>();
        while (Game.IsShown("QueuedRewards"))
        {
            // The texts are gathered before Continue takes the page away, since the booster's
            // title may stand on any page of the queue.
            titles.AddRange(ScreenTexts.InSight().Select(label => label.PlainText));
            Choose("QueuedRewards/Continue");
        }

        // The bracket closes the number, so a title with Tag 20 would not pass for Tag 2.
        Assert.Contains(titles, title => title.Contains("Tag 2 (", StringComparison.Ordinal));
        Assert.DoesNotContain(titles, title => title.Contains("Day", StringComparison.Ordinal));
    }

    private void CheckIn(string due)
    {
        // The check-in withholds the day's bundles until the network time has answered once.
        Game.Until(() => ServerTime.Instance.dateReceived);
        var before = new Holdings();
        Arrive();
        // Compared while the pages are still open: the arrival itself pays, not the Continue
        // button.
        Assert.Equal(due, before.Gains());
        CloseQueuedRewards();
        // The snapshot is kept for this second arrival, so an unchanged total means that it paid
        // nothing more.
        Arrive();
        Assert.Equal(due, before.Gains());
        CloseQueuedRewards();
    }

    private void CloseQueuedRewards()
    {
        // One Continue may bring up another page, so this goes on until none is shown; with
        // nothing queued it does nothing.
        while (Game.IsShown("QueuedRewards"))
        {
            Choose("QueuedRewards/Continue");
        }
    }

    /// <summary>
    /// Only reads the result of a draw that the start of the day has already made. Comparing the
    /// stored day of the year with today's also covers New Year, when the number falls from 365 to
    /// 1.
    /// </summary>
    private static void DrawsTheDaysQuests()
    {
        var quests = EventQuestSystem.Instance;
        Assert.Equal(GameTools.GetNow().DayOfYear, GameTools.GetDayOfYearUpdateEvent());
        Assert.Equal(2, quests.runningEventList.Count(quest => quest.configData.eventquesttype == EventQuestType.Easy));
        Assert.Equal(1, quests.runningEventList.Count(quest => quest.configData.eventquesttype == EventQuestType.Hard));
        Assert.All(quests.runningEventList, quest => Assert.True(quest.endTime > GameTools.GetNow()));
    }

    /// <summary>
    /// The second Claim of a visit must bring a notice instead of gems, so the total stays at 10.
    /// At a gem an hour, a full day between visits is enough to refill the storage of 10.
    /// </summary>
    private void ClaimsTheMine()
    {
        var before = new Holdings();
        Choose("GemMine", "Claim", "Ok", "Claim");
        Assert.Equal("gems+10", before.Gains());
        Assert.True(Game.IsShown("Notice"));
        Choose("Notice/Close", "GemMinePopup/Close");
    }

    private void SpinsTheFreeWheel()
    {
        Assert.Equal(4, ReadWriteDataFreeResources.Instance.GetCurrentAdSpinRewardPerDay());
        var before = new Holdings();
        Choose("Wheel", "Spin");
        Game.Until(() => Game.IsShown("BonusWheelPopup/Claimed"));
        // The prize is not known beforehand, so only the number of kinds gained is checked; Gains
        // parts them with a space.
        Assert.Single(before.Gains().Split(' '));
        Choose("BonusWheelPopup/Claimed/Ok", "BonusWheelPopup/Close");
        Assert.Equal(3, ReadWriteDataFreeResources.Instance.GetCurrentAdSpinRewardPerDay());
    }

    /// <summary>
    /// The tests that come here have set no-ads, so the gems are paid at once and there is no video
    /// to wait for.
    /// </summary>
    private void WatchesTheFreeVideo()
    {
        var before = new Holdings();
        Choose("FreeGems", "WatchAd/Take");
        Assert.Equal("gems+20", before.Gains());
        Assert.False(Game.CanClick("WatchAd/Take"));
        Game.Escape();
        Game.Wait(0.5f);
        Choose("FreeResourcesPopup/Close");
    }
}
