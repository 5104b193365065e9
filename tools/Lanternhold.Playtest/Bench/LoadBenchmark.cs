using Lanternhold.Desktop;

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
        BusyBattle.TrainTeam(BusyBattle.Team);
        var seconds = Enumerable.Range(0, Loads).Select(_ => BusyBattle.Enter(game, BusyBattle.LastMap, BusyBattle.Team)).ToList();
        return
        [
            new("battle_first_load_s", seconds[0]),
            new("battle_load_s", seconds.Order().ElementAt(Loads / 2), Reach: 1),
        ];
    }
}
