using System.Diagnostics;
using Lanternhold.Content;
using Lanternhold.Desktop;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>
/// How long the world map takes to come up in the window: first from the title, as a player who presses Play once it has
/// come in; then on each return from a battle. Each is timed from the start of the frame that changes the scene to the end
/// of the first frame that shows the painted world, with the frames going no faster than the screen shows them.
/// </summary>
public sealed class WorldLoadBenchmark : IBenchmark
{
    private const int Returns = 5;

    /// <summary>Long enough for the Play button to come in and settle.</summary>
    private const float EntranceSeconds = 0.5f;

    private const float Patience = 20;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Driver.FrameSeconds);

    private bool worldShown;

    public IEnumerable<BenchFigure> Measure()
    {
        using var window = Window.OpenHidden();
        using var game = ShownGame.Open(window, out var presenter);
        game.AfterEachFrame = () =>
        {
            var list = presenter.Compose();
            worldShown = Shows(list, WorldArt.Picture);
            presenter.Show(list);
        };

        Pace(game, Patience, _ => game.CanClick("Start"));
        Pace(game, EntranceSeconds);
        var first = Visit(game, () => game.Click("Start"));
        var returns = Enumerable.Range(0, Returns).Select(_ =>
        {
            game.StartBattle(BusyBattle.LastMap, BattleLevel.Normal, BusyBattle.Team);
            Pace(game, EntranceSeconds);
            return Visit(game, () => Scenes.Load(GameApplication.WorldMapSceneName));
        }).ToList();

        return
        [
            new("world_first_load_s", first),
            new("world_load_s", returns.Order().ElementAt(Returns / 2)),
        ];
    }

    private static bool Shows(DrawList list, Sprite sprite)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Sprite == sprite)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Seconds from the start of the frame that goes to the world map until the world is on the screen.</summary>
    private double Visit(GameSession game, Action leave)
    {
        leave();
        long? handedOver = null;
        Pace(game, Patience, frameStart =>
        {
            handedOver ??= Scenes.CurrentName == GameApplication.WorldMapSceneName ? frameStart : null;
            return handedOver is not null && worldShown;
        });
        return Stopwatch.GetElapsedTime(handedOver!.Value).TotalSeconds;
    }

    /// <summary>Steps frames no faster than the screen shows them, for the whole time or until one is the last.</summary>
    /// <param name="isLast">Told when the frame started, after it is shown.</param>
    private static void Pace(GameSession game, float seconds, Func<long, bool>? isLast = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            if (isLast?.Invoke(start) == true)
            {
                return;
            }

            if (FrameTime - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
            {
                Thread.Sleep(rest);
            }
        }

        if (isLast is not null)
        {
            throw new TimeoutException($"The frames did not get there in {seconds} s.");
        }
    }
}
