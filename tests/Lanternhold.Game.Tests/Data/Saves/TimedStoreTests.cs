/*
 * Checks the saved stores whose contents hang on the day or the hour: free allowances, the daily
 * trial, the reward calendar and the timed packs. Each test changes a store through its singleton,
 * moves time on with Restart or the session's clock, and reads the store again. The singletons are
 * reached through properties that look up Instance at each use, while one GameSession per test
 * supplies the game they belong to.
 */
using Lanternhold.Parameter;
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class TimedStoreTests : IDisposable
{
    private readonly GameSession game = new();

    private static ReadWriteDataDailyTrial Trial => ReadWriteDataDailyTrial.Instance;

    private static ReadWriteDataDailyReward Calendar => ReadWriteDataDailyReward.Instance;

    private static ReadWriteDataSaleBundle Packs => ReadWriteDataSaleBundle.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Allowances refill by the date alone, while trial and calendar move on only once their
    /// current day is done. The first restart therefore leaves both at day 0.
    /// </summary>
    [Fact]
    public void ANewDayRefillsTheAllowancesButTrialAndCalendarWaitForThePlayer()
    {
        ReadWriteDataFreeResources.Instance.SetCurrentWatchAdsStartPerDay(0);
        ReadWriteDataFreeResources.Instance.SetOneTimeRewardStatus("one_time_login");
        game.Restart(TimeSpan.FromDays(1));

        Assert.Equal(10, ReadWriteDataFreeResources.Instance.GetCurrentWatchAdsStartPerDay());
        Assert.True(ReadWriteDataFreeResources.Instance.IsUserGetReward_LogInFacebook());
        Assert.Equal((0, 0), (Trial.GetCurrentDayIndex(), Calendar.GetCurrentDay()));

        Trial.SetDoneMissionTier(0, 0);
        Calendar.SetReceiveRewardStatus(0);
        // Three days pass but each moves by one, from 0 to 1: days missed are not counted.
        game.Restart(TimeSpan.FromDays(3));

        Assert.Equal((1, 1), (Trial.GetCurrentDayIndex(), Calendar.GetCurrentDay()));
    }

    [Fact]
    public void AClockSetBackAndForwardAgainBringsNoDayRoundTwice()
    {
        ReadWriteDataFreeResources.Instance.SetCurrentWatchAdsStartPerDay(0);
        Calendar.SetReceiveRewardStatus(0);

        // Back one day and forward one day ends on the starting date, which has already been used,
        // so nothing refills. Only the next restart reaches a new day.
        game.Restart(TimeSpan.FromDays(-1));
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((0, 0), (ReadWriteDataFreeResources.Instance.GetCurrentWatchAdsStartPerDay(), Calendar.GetCurrentDay()));

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((10, 1), (ReadWriteDataFreeResources.Instance.GetCurrentWatchAdsStartPerDay(), Calendar.GetCurrentDay()));
    }

    [Fact]
    public void TheCalendarStartsOverAfterItsThirtiethDay()
    {
        Assert.Equal(30, CommonData.Instance.dailyRewardConfig.dataArray.Count(day => day.Rewardquantity > 0 && day.Bonusquantity > 0));
        // Day 29 is the thirtieth, counted from 0. Day 0 is restored as already received, so the
        // final false proves that starting over clears the old marks.
        Calendar.RestoreDataFromCloud(new() { currentDay = 29, listDailyRewardData = [new() { isReceivedReward = true }] });
        Calendar.SetReceiveRewardStatus(29);

        Calendar.TryIncreaseDay();

        Assert.Equal((0, false), (Calendar.GetCurrentDay(), Calendar.IsReceivedReward(0)));
    }

    [Fact]
    public void AFinishedTrialWeekDrawsANewOneThatLasts()
    {
        Assert.Equal([0, 0, 10, 0, 0], DailyTrialParameter.Instance.getListRewardValue(4));
        for (int day = 0; day < 7; day++)
        {
            Trial.IncreaseDayTest();
        }

        // A restart with no time added shows that the drawn week is read back from the save and
        // not drawn again.
        game.Restart();

        var week = Enumerable.Range(0, 7).Select(DailyTrialParameter.Instance.GetParameter).ToList();
        Assert.Equal((0, -1), (Trial.GetCurrentDayIndex(), Trial.GetDoneMissionTier(6)));
        Assert.Equal(Enumerable.Range(8, 7), week.Select(day => day.days));
        // Except also drops duplicates, so a count of 6 means six different heroes, none of them
        // the Sapper.
        Assert.Equal(6, week.Take(6).Select(day => day.input_hero_id_slot_0).Except([HeroId.Sapper]).Count());
        Assert.Equal([3, 4, 5], DailyTrialParameter.Instance.getListInputHeroesID(6));
        Assert.Equal([3, 6, 9], DailyTrialParameter.Instance.GetListWaveRank(6));
    }

    [Fact]
    public void TheVipBonusOnADaysGemsIsPaidWithTheTopTier()
    {
        // The points come before ReadRewardParam because the bonus is worked into the gems as the
        // rewards are read.
        ReadWriteDataPlayerCurrency.Instance.ChangeVipPoints(100, false);

        Trial.ReadRewardParam();

        Assert.Equal([5, 5, 20], Enumerable.Range(0, 3).Select(tier => DailyTrialParameter.Instance.GetRewardParameter(0, tier).gem_bonus));
    }

    [Fact]
    public void ATimeLimitedPackWaitsForItsMapAndCountsDownFromEachLaunch()
    {
        var pack = StoreBundleData.GetDataSaleBundle(MarketingConfig.productIDSpecialPack[1])!;
        Assert.Equal(0, Packs.GetCurrentAvailableSpeciakPackIndex());
        Packs.SetSpecialPackBought(MarketingConfig.productIDSpecialPack[0]);

        // Reaching the map named by the condition is not enough: the pack is offered from
        // condition + 1.
        Campaign.Reach(pack.condition);
        Assert.Equal(-1, Packs.GetCurrentAvailableSpeciakPackIndex());
        Campaign.Reach(pack.condition + 1);
        Assert.Equal(1, Packs.GetCurrentAvailableSpeciakPackIndex());

        // One hour past the limit gives TimeSpan.MinValue as the mark of a run-out countdown; the
        // restart then begins the full time again.
        game.Clock.Advance(TimeSpan.FromHours(pack.timecountdown + 1));
        Assert.Equal(TimeSpan.MinValue, Packs.getCountdownTime(pack.productid));
        game.Restart();
        Assert.Equal(pack.timecountdown, Packs.getCountdownTime(pack.productid).TotalHours, precision: 2);

        Packs.SetSpecialPackExpired(pack.productid);
        Assert.Equal("", Packs.GetCurrentAvailableSpeciakPackIndex(pack.productid));
    }
}
