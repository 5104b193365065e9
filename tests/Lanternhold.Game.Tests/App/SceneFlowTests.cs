/*
 * Follows whole sessions through scene changes and restarts to check what lasts, what the loading
 * doors do and when daily resets run. GoTo and LoadScene stay within one run, while Restart starts
 * the game again, optionally after some time has passed. State that must survive is read through
 * the singletons' Instance properties.
 */
namespace Lanternhold.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void Returning_to_the_title_keeps_the_first_lasting_objects()
    {
        using var game = new GameSession();
        var (entry, currency) = (ApplicationEntry.Instance, ReadWriteDataPlayerCurrency.Instance);

        game.GoTo(SceneName.WorldMap);
        game.GoTo(SceneName.MainMenu);

        // Coming back to the title must not leave a second entry beside the first, nor replace it.
        Assert.Same(entry, Assert.Single(Find.All<ApplicationEntry>()));
        Assert.Same(currency, ReadWriteDataPlayerCurrency.Instance);
    }

    [Fact]
    public void Every_scene_change_happens_behind_shut_doors_with_a_tip()
    {
        using var game = new GameSession();
        var doors = Loading.Instance;
        Assert.False(doors.IsLoading);

        // Gameplay appears twice in a row to cover loading the scene that is already open.
        foreach (var scene in new[] { "WorldMap", "Gameplay", "Gameplay", "WorldMap", "MainMenu" })
        {
            doors.ShowLoading();
            game.Wait(0.3f);
            // Shut doors stand at 320 either side of the middle; the right one is back at 960 when
            // loading ends. The change is requested while they are shut.
            Assert.Equal((-320f, 320f), (doors.LeftDoor.LocalPosition.X, doors.RightDoor.LocalPosition.X));
            Assert.Contains(doors.Node.GetAllInChildren<Label>(), label => label.IsRunning && label.Text.Length > 20);

            GameApplication.Instance.LoadScene(scene);
            game.Until(() => !doors.IsLoading);
            Assert.Equal((scene, 960f), (GameApplication.Instance.GetCurrentSceneName(), doors.RightDoor.LocalPosition.X));
            Assert.False(doors.LeftLightning.ActiveSelf);
        }
    }

    [Fact]
    public void Only_the_first_start_of_a_new_day_runs_the_resets_and_runs_them_once()
    {
        // Functions rather than variables, because a restart may replace the instances.
        static ReadWriteDataFreeResources Allowances() => ReadWriteDataFreeResources.Instance;
        static ReadWriteDataDailyReward Calendar() => ReadWriteDataDailyReward.Instance;
        static (int Videos, int Day, bool FreeGems) Today() => (
            Allowances().GetCurrentWatchAdsPerDay(),
            Calendar().GetCurrentDay(),
            ApplicationEntry.Instance.ReadWriteRemoteSettingData.isDisplayFreeGem());
        // Leaves values that a reset would visibly change: no videos left and the day's reward
        // taken.
        static void UseUpTheDay()
        {
            Allowances().SetCurrentWatchAdsPerDay(0);
            Calendar().SetReceiveRewardStatus(Calendar().GetCurrentDay());
        }

        using var game = new GameSession();
        UseUpTheDay();
        game.Restart(TimeSpan.FromHours(11));
        Assert.Equal((0, 0, false), Today());

        game.Restart(TimeSpan.FromDays(3));
        // Three days away still moves the calendar on by one, from 0 to 1, since it advances per
        // first start and not per day passed.
        Assert.Equal((ReadWriteDataFreeResources.MAX_WATCH_AD_PER_DAY, 1, true), Today());

        UseUpTheDay();
        game.GoTo(SceneName.MainMenu);
        game.Restart();
        // Neither returning to the title nor restarting on the same day resets again, so the
        // videos stay at 0 and the day at 1.
        Assert.Equal((0, 1, true), Today());
    }
}
