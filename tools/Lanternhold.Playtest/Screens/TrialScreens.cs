/*
 * Pictures the daily trial and the login calendar. Each script opens the trial first; Week and
 * Calendar then go to the world map, while Battle and Result start the trial directly. Wave,
 * health and finished tiers are set by hand to reach a state without playing up to it.
 */
using Lanternhold.Data;
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>The daily trial from the world map to its result, and the login calendar.</summary>
public sealed class TrialScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
        [new("daily-trial", Week), new("trial-battle", Battle), new("trial-result", Result), new("calendar", Calendar)];

    private static void Week(Studio studio)
    {
        var game = studio.Game();
        game.OpenTrial();
        var trial = ReadWriteDataDailyTrial.Instance;
        // Day 0 is finished to its highest tier before the day moves on, and day 1 gets tier 0, so
        // the two days differ. All this is saved before the world map opens.
        trial.SetDoneMissionTier(0, ReadWriteDataDailyTrial.missionDoneMaxTier);
        trial.IncreaseDay();
        trial.SetDoneMissionTier(1, 0);
        WorldMapScreens.Arrive(game);
        studio.Shot("button");
        WorldMapScreens.Open(studio, game, "DailyTrial");
        WorldMapScreens.Open(studio, game, "Today");
    }

    private static void Battle(Studio studio)
    {
        var game = studio.Game();
        game.OpenTrial();
        game.StartTrial();
        game.Wait(1f);
        GameData.Instance.CurrentWave = 3;
        // The wave was set by hand, so the bar is told to follow it.
        UIRootController.Instance.waveRankBarController.UpdateRankBar();
        game.Wait(1f);
        studio.Shot();
    }

    private static void Result(Studio studio)
    {
        var game = studio.Game();
        game.OpenTrial();
        ReadWriteDataDailyTrial.Instance.SetDoneMissionTier(0, 0);
        game.StartTrial();
        game.Wait(1f);
        GameData.Instance.CurrentWave = 7;
        // Taking away exactly the health that is left loses the battle, whatever the starting
        // amount. The wave is set first, so the result is made with wave 7.
        GameplayManager.Instance.gameLogicController.DecreaseHealth(GameData.Instance.CurrentHealth);
        game.Wait(4f);
        studio.Shot();

        // The second trial starts straight from the first one's result, without a return to the
        // map.
        game.StartTrial();
        game.WinBattle();
        game.Wait(5f);
        studio.Shot("won");
    }

    private static void Calendar(Studio studio)
    {
        var game = studio.Game();
        game.OpenTrial();
        WorldMapScreens.Arrive(game);
        WorldMapScreens.Open(studio, game, "DailyReward");
        // The bonus is claimed from what this press brings up, hence the long wait between the
        // two.
        game.Click("ClaimBoth");
        game.Wait(5f);
        studio.Shot("bonus");
        game.Click("ClaimBonus");
        game.Wait(1.5f);
        studio.Shot("days");
    }
}
