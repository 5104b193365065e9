using System.Diagnostics;
using Lanternhold.Desktop;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>
/// How long a battle takes to load in the window: from the world map's hand-over to the moment the doors start to open on
/// the field, with every frame between painted and the art baked ahead as the program does.
/// </summary>
public sealed class LoadBenchmark : IBenchmark
{
    private const int Loads = 5;

    public IEnumerable<BenchFigure> Measure()
    {
        using var window = Window.OpenHidden();
        using var game = ShownGame.Open(window, out _);
        BusyBattle.TrainTeam();
        var seconds = Enumerable.Range(0, Loads).Select(_ => Load(game)).ToList();
        return
        [
            new("battle_first_load_s", seconds[0]),
            new("battle_load_s", seconds.Order().ElementAt(Loads / 2), Reach: 1),
        ];
    }

    private static double Load(GameSession game)
    {
        game.GoTo(SceneName.WorldMap);
        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        var delivery = MiddleDelivery.Instance;
        delivery.MapIDSelected = BusyBattle.LastMap;
        delivery.BattleLevel = BattleLevel.Normal;
        delivery.ClearListHeroID();
        delivery.ListHeroesIdsSelected.AddRange(BusyBattle.Team);
        var opened = delivery.OpenSceneCount;
        var watch = Stopwatch.StartNew();
        Scenes.Load(GameApplication.GameplaySceneName);
        game.Until(() => MiddleDelivery.Instance.OpenSceneCount > opened, timeout: 60);
        return watch.Elapsed.TotalSeconds;
    }
}
