/*
 * Checks what arriving on the world map pays the holder of a daily booster, and when the calendar
 * popup is queued. The constructor reaches the map and waits for the network time, so the check-in
 * is able to pay. Tests then write the subscription dates directly, arrive again and compare
 * holdings before and after.
 */
namespace Lanternhold.Tests;

public sealed class CheckInTests : WorldMapTest
{
    private const SubscriptionTypeEnum Booster = SubscriptionTypeEnum.dailyBooster;

    public CheckInTests()
    {
        Campaign.Reach(3);
        Arrive();
        Game.Until(() => ServerTime.Instance.dateReceived);
    }

    [Fact]
    public void AClockSetBackPaysNothing()
    {
        ReadWriteData.Instance.SetNoAds(1);
        var today = GameTools.GetMoment0(GameTools.GetNow());
        GameTools.SetEndSubscriptionTime(Booster, today.AddDays(10));
        GameTools.SetLastTimeCheckInSubscription(Booster, today.AddDays(-1));
        // Today's share is taken here, before the clock moves, so the last check-in then lies
        // three days ahead of the new date.
        Arrive();
        Game.Restart(after: TimeSpan.FromDays(-3));
        Game.Until(() => ServerTime.Instance.dateReceived);
        var before = new Holdings();

        Arrive();

        Assert.Equal("", before.Gains());
    }

    [Fact]
    public void TheLastShareAfterTheEndSaysNoDaysAreLeft()
    {
        var now = GameTools.GetNow();
        GameTools.SetEndSubscriptionTime(Booster, now.AddDays(-1));
        // Two days lie between this check-in and the end, so at one of each item a day two of each
        // are due.
        GameTools.SetLastTimeCheckInSubscription(Booster, now.AddDays(-3));
        var before = new Holdings();

        Arrive();

        Assert.Equal("item0+2 item1+2 item2+2 item3+2", before.Gains());
        Assert.Equal("Daily supplies", Game.Read("QueuedRewards/Title"));
        Assert.Equal("Day 14 (0 days left)", Game.Read("QueuedRewards/Subtitle"));
    }

    [Fact]
    public void ArrivalQueuesTheCalendarUntilTodaysRewardIsTaken()
    {
        Game.Restart(prepare: game => game.ShowsPromotions = true);
        Arrive();
        Assert.True(Game.IsShown("DailyRewardPopup(Clone)"));
        PriorityPopupManager.Instance.Withdraw<DailyReward.DailyRewardPopupController>();
        Game.Wait(1f);

        // Withdrawing the popup claims nothing, so the day is marked as received by hand before
        // the second arrival.
        ReadWriteDataDailyReward.Instance.SetReceiveRewardStatus(ReadWriteDataDailyReward.Instance.GetCurrentDay());
        Arrive();
        Assert.Null(Find.First<DailyReward.DailyRewardPopupController>());
    }
}
