/*
 * Checks the helpers that keep dates, subscription ends, time stamps and quests in saved
 * preferences, plus the tip flags, the scene singleton and the timer text. The tests run in a bare
 * application on a manual clock, so time moves only where a test sets or steps it. Restart
 * disposes the application and launches another on the same data folder and clock; a value read
 * after it shows what was really saved.
 */
namespace Lanternhold.Tests;

public sealed class SharedToolsTests : BareApplication
{
    [Theory]
    [InlineData("04/20/2026 23:59:00", "2026-04-21 00:01", true)]
    [InlineData("12/31/2025 10:00:00", "2026-01-01 09:00", true)]
    [InlineData("04/21/2026 00:00:00", "2026-04-21 23:00", false)]
    [InlineData("01/05/2025 10:00:00", "2024-12-31 10:00", false)]
    [InlineData("yesterday", "2026-04-21 10:00", false)]
    public void A_day_has_passed_only_when_the_date_is_later_and_then_only_once(string saved, string now, bool passed)
    {
        // The saved text is month first, the current time year first. Two minutes across midnight
        // count as a passed day, while 23 hours within one date do not. The fourth row has the
        // later day of the year, yet its date lies before the saved one.
        Prefs.SetString("savedDateTime", saved);
        Clock.Set(DateTime.Parse(now));

        Assert.Equal(passed, StaticMethod.CheckIfDayPassed());
        // Asking again at the same moment must give false, so a true answer has to store the new
        // date as it is given.
        Assert.False(StaticMethod.CheckIfDayPassed());
    }

    [Fact]
    public void A_subscription_lasts_across_a_restart_until_its_millisecond()
    {
        // The odd 123 milliseconds would be lost in a format of whole seconds, and the equality
        // after the restart would fail.
        var end = GameTools.GetNow().AddDays(5).AddMilliseconds(123);
        GameTools.SetEndSubscriptionTime(SubscriptionTypeEnum.noAds7, end);
        Restart();

        Assert.Equal(end, GameTools.GetEndSubscriptionTime(SubscriptionTypeEnum.noAds7));
        Assert.True(GameTools.IsSubscriptionActive(SubscriptionTypeEnum.noAds7));
        Assert.False(GameTools.IsSubscriptionActive(SubscriptionTypeEnum.noAds30));
        // The end itself is outside the subscription: at that very millisecond it is over.
        Clock.Set(end);
        Assert.False(GameTools.IsSubscriptionActive(SubscriptionTypeEnum.noAds7));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("9000000000000000000")]
    public void An_unreadable_time_stamp_is_long_past(string text)
    {
        // One text is no number. The other fits a long but is too large for a DateTime even when
        // counted in ticks. Both must give the epoch in local time instead of throwing.
        Prefs.SetString("stamp", text);

        Assert.Equal(DateTime.UnixEpoch.ToLocalTime(), GameTools.ReadTimeStamp("stamp"));
    }

    [Fact]
    public void Quests_keep_their_order_progress_and_end_across_a_restart()
    {
        // The higher id comes first, so a list that was sorted on saving would be noticed; the
        // doubled row below does the same for dropped duplicates.
        EventConfigData[] rows = [new() { eventid = 255 }, new() { eventid = 0 }];
        var end = GameTools.GetMoment0(GameTools.GetNow()).AddDays(2);
        GameTools.SaveListRunningEvent([new(rows[0], end) { curProgress = 12 }, new(rows[1], end)]);
        GameTools.SaveListUnclaimedReward([rows[1], rows[1]]);
        Restart();

        // Only the configuration is set here; the saved progress and end are filled in by the call
        // that follows.
        var quest = new RunningEventData { configData = rows[0] };
        GameTools.GetRunningEventProgress(quest);
        Assert.Equal((12, GameSession.FirstLaunch.Date.AddDays(2)), (quest.curProgress, quest.endTime));
        Assert.Equal([255, 0], GameTools.GetListRunningEvent());
        Assert.Equal([0, 0], GameTools.GetListUnclaimedReward());
    }

    [Fact]
    public void A_tip_is_new_only_once_for_an_installation()
    {
        Assert.True(Node.Create("Tips").Add(new UnlockedGameplayTips()).IsTipFirstTime(2));
        // The first question also marks the tip as seen, and that mark has to outlive the
        // application.
        Restart();

        var tips = Node.Create("Tips").Add(new UnlockedGameplayTips());
        Assert.False(tips.IsTipFirstTime(2));
        Assert.Equal([false, false, true, false, false, false, false], tips.GetListTipsUnlockStatus());
    }

    [Fact]
    public void A_scene_singleton_is_found_while_it_lives_and_made_when_there_is_none()
    {
        var placed = Node.Create("Placed").Add(new Lighthouse());
        Assert.Same(placed, Lighthouse.Instance);

        placed.Node.Destroy();
        // Existing is asked first because it makes nothing; Instance would put a new node in the
        // scene, named after the type.
        Assert.Null(Lighthouse.Existing);
        Assert.Equal(nameof(Lighthouse), Lighthouse.Instance.Node.Name);
    }

    /// <summary>
    /// 3725 is 3600 + 120 + 5. 90,000 is a day of 86,400 seconds plus one hour, and only the hour
    /// is shown.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90_000, "01:00:00")]
    public void A_timer_drops_whole_days(float seconds, string text) =>
        Assert.Equal(text, StaticMethod.GetFormatedTimeSpan(StaticMethod.getTimeSpanFromSecond(seconds)));

    private sealed class Lighthouse : SingletonMonoBehaviour<Lighthouse>;
}
