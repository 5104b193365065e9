/*
 * Plays 35 starts in one GameSession and checks the trial and the calendar against a small model:
 * trialDay, calendarDay and week. On a played day ClaimCalendarDay runs first and FightTrialDay
 * second, each comparing the player's holdings before and after, and then the model steps on.
 * Restarts of 1 and of 23 hours bring the clock to the next start, where the model is compared
 * with the stored indexes again.
 */
using Lanternhold.Parameter;

namespace Lanternhold.Tests;

/// <summary>Five weeks of starts, one a day and across a new year: the trial and the calendar each pay what is due, once.</summary>
public sealed class DailyMovesTests
{
    private const string Popup = "DailyRewardPopup(Clone)/Content/";

    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    private static ReadWriteDataDailyTrial Trial => ReadWriteDataDailyTrial.Instance;

    private static ReadWriteDataDailyReward Calendar => ReadWriteDataDailyReward.Instance;

    [Fact]
    public void Each_start_on_a_new_day_moves_the_trial_and_the_calendar_on_when_they_were_played_or_claimed()
    {
        using var game = new GameSession();
        game.OpenTrial();
        // The clock still stands near the first launch, so this difference brings it to about noon
        // on the chosen day. Noon leaves room for the one-hour restart to stay within the same
        // day.
        game.Restart(new DateTime(2026, 12, 10, 12, 0, 0, DateTimeKind.Local) - GameSession.FirstLaunch);
        var (trialDay, calendarDay, week) = (0, 0, 0);
        for (int start = 0; start < 35; start++)
        {
            // Some days are left alone: neither may move on after them.
            bool isPlayed = start % 4 != 3;
            Assert.Equal((trialDay, calendarDay), (Trial.GetCurrentDayIndex(), Calendar.GetCurrentDay()));
            // The parameters run on from week to week while the index wraps at seven: in week 2
            // with trialDay 3, days must be 2 * 7 + 3 + 1 = 18.
            Assert.Equal(week * 7 + trialDay + 1, DailyTrialParameter.Instance.GetParameter(trialDay).days);
            if (isPlayed)
            {
                ClaimCalendarDay(game, calendarDay, withBonus: start % 3 == 0);
                FightTrialDay(game, trialDay, wavesPassed: 3 + (start % 7));
                (trialDay, calendarDay) = ((trialDay + 1) % 7, (calendarDay + 1) % 30);
                // The index returns to 0 only after a seventh played day, so the 27 played starts
                // complete three weeks.
                week += trialDay == 0 ? 1 : 0;
            }

            // A second start on the same day moves nothing.
            game.Restart(TimeSpan.FromHours(1));
            // The model has already stepped on after a played day, so the index still in force is
            // one behind it. Adding 6 modulo 7 steps back without going negative: 3 becomes 2 and
            // 0 becomes 6.
            Assert.Equal(isPlayed ? (trialDay + 6) % 7 : trialDay, Trial.GetCurrentDayIndex());
            game.Restart(TimeSpan.FromHours(23));
        }

        Assert.Equal(2027, GameTools.GetNow().Year);
    }

    private static void ClaimCalendarDay(GameSession game, int day, bool withBonus)
    {
        var row = CommonData.Instance.dailyRewardConfig.dataArray[day];
        game.GoTo(SceneName.WorldMap);
        game.Until(() => PlatformSpecificServicesProvider.Services.Ad.IsOfferVideoAvailable);
        game.Wait(1f);
        var before = Holdings(row.REWARDTYPE, row.Rewardid);
        int bonusBefore = BonusHolding(row);
        game.ClickWhenReady("DailyReward");
        game.ClickWhenReady(Popup + (withBonus ? "Reward/Window/Buttons/ClaimBoth" : "Reward/Window/Buttons/Claim"));
        if (withBonus)
        {
            game.ClickWhenReady(Popup + "Bonus/Window/Buttons/ClaimBonus", timeout: 10);
        }

        game.ClickWhenReady(Popup + "Calendar/Window/Close");
        // Runes are counted by inventory entries, not by quantity, so a rune row is expected to
        // add one.
        int paid = row.REWARDTYPE == RewardType.Rune ? 1 : row.Rewardquantity;
        int bonusPaid = withBonus ? row.Bonusquantity : 0;
        if (row.REWARDTYPE == RewardType.Gem && row.BONUSTYPE == BonusType.Gem)
        {
            (paid, bonusPaid) = (paid + bonusPaid, 0);
        }

        // When reward and bonus are the same item, one counter receives both: 2 and 3 of it must
        // show as 5 here, and the separate bonus check is left out.
        Assert.Equal(before + paid + (SameHolding(row) ? bonusPaid : 0), Holdings(row.REWARDTYPE, row.Rewardid));
        if (!SameHolding(row))
        {
            Assert.Equal(bonusBefore + bonusPaid, BonusHolding(row));
        }
    }

    /// <summary>Reaches the waves through the real result; the tiers already held pay nothing.</summary>
    private static void FightTrialDay(GameSession game, int day, int wavesPassed)
    {
        game.StartTrial();
        int done = Trial.GetDoneMissionTier(day);
        // Read after the calendar claim, so gems paid there are not taken for the trial's.
        int gems = Purse.GetCurrentGem();
        // Tiers 0, 1 and 2 need 3, 6 and 9 waves. With tier 0 done and 7 waves passed, the range
        // gives 1, 2 and 3: tier 1 is due, tier 2 needs 9 waves and 3 is cut off.
        int due = Enumerable.Range(done + 1, 3).Where(tier => tier < 3 && wavesPassed >= 3 * (tier + 1))
            .Sum(tier => DailyTrialParameter.Instance.GetRewardParameter(day, tier).gem_bonus);
        // The wave being fought is not passed yet, so the counter stands one above the waves
        // passed when all the health is taken away.
        GameData.Instance.CurrentWave = wavesPassed + 1;
        GameplayManager.Instance.gameLogicController.DecreaseHealth(GameData.Instance.CurrentHealth);
        game.ClickWhenReady("DailyTrialResult/Window/Buttons/Continue", timeout: 10);
        game.Wait(1f);
        // The hero offer need not come up; when it does, it is declined so that the way back to
        // the world map is free.
        if (game.IsShown("HeroOfferPopup(Clone)/Window/Buttons/NotNow"))
        {
            game.Click("HeroOfferPopup(Clone)/Window/Buttons/NotNow");
        }

        game.Until(() => Scenes.CurrentName == nameof(SceneName.WorldMap) && !Loading.Instance.IsLoading, timeout: 10);
        Assert.Equal(gems + due, Purse.GetCurrentGem());
    }

    private static bool SameHolding(DailyRewardConfigData row) =>
        (row.REWARDTYPE, row.BONUSTYPE) is (RewardType.Item, BonusType.Item) && row.Rewardid == row.Bonusid;

    private static int BonusHolding(DailyRewardConfigData row) =>
        Holdings(row.BONUSTYPE == BonusType.Gem ? RewardType.Gem : RewardType.Item, row.Bonusid);

    private static int Holdings(RewardType type, int itemID) => type switch
    {
        RewardType.Gem => Purse.GetCurrentGem(),
        RewardType.Stone => Purse.GetCurrentStone(),
        RewardType.Key => Purse.GetCurrentKey(),
        RewardType.Item => ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(itemID),
        _ => ReadDataRune.Instance.InventoryData.inventoryData.Count,
    };
}
