using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>Quick ways into the daily trial and the login calendar.</summary>
public static class TrialShortcuts
{
    /// <summary>The campaign won up to the map that opens the trial, without playing it.</summary>
    public static void OpenTrial(this GameSession game)
    {
        game.App.MakeCurrent();
        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        HeadStart.Reach(WorldMap.DailyTrialButtonController.OpensAtMap);
    }

    /// <summary>Goes by way of the world map into today's trial battle, as its start button would.</summary>
    public static void StartTrial(this GameSession game)
    {
        game.GoTo(SceneName.WorldMap);
        ModeManager.Instance.gameMode = GameMode.DailyTrialMode;
        game.GoTo(SceneName.Gameplay);
        Gameplay.UIRootController.Instance.NewTowerInformationUIManager.CustomCancelInvoke();
    }

    /// <summary>Today's trial from the world map's button to the start, by pointer.</summary>
    public static void EnterTrialByPointer(this GameSession game)
    {
        game.ClickWhenReady("DailyTrial");
        game.ClickWhenReady("Today");
        game.ClickWhenReady("BtnStartTrial");
        game.Until(() => Scenes.CurrentName == nameof(SceneName.Gameplay) && !Loading.Instance.IsLoading, timeout: 30);
    }
}
