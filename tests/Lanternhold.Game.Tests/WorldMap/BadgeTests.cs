/*
 * Checks when badges call for attention, in two ways. The upgrade and camp badges are read off the
 * world map after real presses; the mine, trial and free-resources rules are created directly and
 * asked through ShouldShowNotify, without arriving at the map. The rules read saved progress and
 * data, so the steps within a test build on one another and their order matters.
 */
using Lanternhold.Notify;

namespace Lanternhold.Tests;

public sealed class BadgeTests : WorldMapTest
{
    private bool UpgradeBadge => Game.IsShown("UpgradesHolder/Badge");

    private bool CampBadge => Game.IsShown("HeroCampHolder/Badge");

    [Fact]
    public void TheUpgradeBadgeFollowsTheFreeStars()
    {
        Campaign.Reach(1, stars: 1);
        Arrive();
        Assert.True(UpgradeBadge);
        // Buying spends the only star and puts the badge out; the reset gives the star back and
        // lights it again.
        Choose("Upgrades", "Tier3_0", "BuyUpgrade");
        Assert.False(UpgradeBadge);
        Choose("ResetUpgrades");
        Assert.True(UpgradeBadge);
    }

    [Fact]
    public void TheCampBadgeFollowsGemsAndSkillPoints()
    {
        Campaign.Reach(2);
        Arrive();
        Assert.False(CampBadge);

        ReadWriteDataPlayerCurrency.Instance.ChangeGem(20, true);
        Game.Wait(0.1f);
        Assert.True(CampBadge);
        Choose("HeroCamp", "LevelUp");
        // The badge stays lit for a different reason: the level has brought a skill point, which
        // Train then spends.
        Assert.True(CampBadge);
        Choose("Train");
        Assert.False(CampBadge);
    }

    /// <summary>
    /// The limit lies between 0.9 and 1.1 hours, and a mine with no start time, null here, shows
    /// the badge too. The last two rows have hours enough but fail on the connection and on the
    /// map.
    /// </summary>
    [Theory]
    [InlineData(11, true, 0.9, false)]
    [InlineData(11, true, 1.1, true)]
    [InlineData(11, true, 30.0, true)]
    [InlineData(11, true, null, true)]
    [InlineData(11, false, 5.0, false)]
    [InlineData(10, true, 5.0, false)]
    public void TheMineBadgeNeedsAnOpenMineAConnectionAndAnHourOfWork(int frontier, bool isOnline, double? hours, bool isShown)
    {
        var now = Playtest.GameSession.FirstLaunch;
        Campaign.Reach(frontier);
        Game.Providers.Reachability.IsReachable = isOnline;
        // The start is saved as the text of a binary date counted back from the same moment that
        // serverTime returns, so the real clock plays no part.
        Prefs.SetString("startDate", hours is { } worked ? $"{now.AddHours(-worked).ToBinary()}" : "0");
        Assert.Equal(isShown, new NotifyMineGem { serverTime = () => now }.ShouldShowNotify());
    }

    [Fact]
    public void TheTrialBadgeShowsFromTheSeventhMapUntilTheDayIsMastered()
    {
        var (rule, trial) = (new NotifyDailyTrial(), ReadWriteDataDailyTrial.Instance);
        Campaign.Reach(5);
        Assert.False(rule.ShouldShowNotify());
        // Maps count from 0, so reaching 6 means the seventh map.
        Campaign.Reach(6);
        Assert.True(rule.ShouldShowNotify());
        trial.SetDoneMissionTier(trial.GetCurrentDayIndex(), ReadWriteDataDailyTrial.missionDoneMaxTier);
        Assert.False(rule.ShouldShowNotify());
    }

    [Fact]
    public void TheFreeResourcesBadgeGoesOnlyWithTheLastOfThem()
    {
        var (rule, free) = (new NotifyFreeResources(), ReadWriteDataFreeResources.Instance);
        // Five of the six sources are used up one after another, a remaining count of 0 being used
        // up as well. The badge must hold until the invite gems reach their maximum.
        free.SetOneTimeRewardStatus(ReadWriteDataFreeResources.KEY_ONCE_LOGIN);
        free.SetOneTimeRewardStatus(ReadWriteDataFreeResources.KEY_ONCE_LIKE_FANPAGE);
        free.SetOneTimeRewardStatus(ReadWriteDataFreeResources.KEY_ONCE_JOIN_GROUP);
        free.SetCurrentSharePerDay(0);
        free.SetCurrentWatchAdsPerDay(0);
        Assert.True(rule.ShouldShowNotify());
        free.SetCurrentGemCollectedByInvite(ReadWriteDataFreeResources.MAX_INVITE_GEM);
        Assert.False(rule.ShouldShowNotify());
    }
}
