using System.Diagnostics;
using Lanternhold.Desktop;
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>
/// Busy battles in a window: their worst frame from the moment the loading doors start to open, the game step between paints
/// (which a software renderer slows by sharing the processor's caches), what a frame allocates, and what a whole frame costs
/// against a bare Raylib loop that draws the same quads. The worst frame is taken over four battles, which between them bring
/// every hero, and in which the towers go up, the crowd and the bosses come on and the power-ups are used while the frames
/// are timed, so that every first use counts; the art is still being baked ahead while they play, as it is for a player.
/// Beside the times, which a busy machine disturbs, it counts what those frames built or compiled for the first time.
/// </summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int Crowd = 200;

    /// <summary>The first half minute, in which every hero casts its skill and every tower, effect and power-up is first used.</summary>
    private const int OpeningFrames = 1800;

    private const int WarmUpFrames = 300;
    private const int StepFrames = 600;
    private const int Rounds = 20;
    private const int FramesPerRound = 20;

    public IEnumerable<BenchFigure> Measure()
    {
        using var window = Window.OpenHidden();
        using var game = ShownGame.Open(window, out var presenter);
        var app = game.App;
        var tape = new QuadTape();
        DrawList? list = null;
        BusyBattle battle = null!;
        SkillCaster caster = null!;
        var casts = 0;
        var powerUps = 0;
        var firstTakes = 0;
        var artBaked = TimeSpan.Zero;
        var loaded = new Stopwatch();

        void Prepare()
        {
            battle.TopUp();
            caster.Next();
        }

        void Show() => presenter.Show(list = presenter.Compose());

        // Painting bakes pictures, which the opening's figure leaves out, but the frames are shown all the same.
        var opening = new FrameMeter(() =>
        {
            battle.TopUp();
            list = Step(app, presenter);
        }, () => caster.Next(), () =>
        {
            presenter.Show(list!);
            artBaked = artBaked == TimeSpan.Zero && BakeAhead.IsIdle ? loaded.Elapsed : artBaked;
        });

        // The first team plays last, on into the figures of the running battle.
        foreach (var team in BusyBattle.Teams.Skip(1).Append(BusyBattle.Team))
        {
            battle = new BusyBattle(game, Crowd, team: team, paced: true);
            caster = new SkillCaster(battle, usesPowerUps: true);
            loaded.Restart();
            var takenBefore = Pools.FirstTakes;
            opening.Measure(OpeningFrames);
            firstTakes += Pools.FirstTakes - takenBefore;
            casts += caster.Casts;
            powerUps += caster.PowerUpsUsed;
        }

        var (frame, compiled, collections) = opening.InLongest;
        Console.Error.WriteLine($"The worst frame was frame {frame % OpeningFrames} of battle {(frame / OpeningFrames) + 1}, "
            + $"with {compiled} methods compiled and {collections} collections in it.");

        var step = new FrameMeter(() => app.Step(Driver.FrameSeconds), Prepare, Show);
        step.WarmUp(WarmUpFrames);
        step.Measure(StepFrames);

        var whole = new FrameMeter(() =>
        {
            app.Step(Driver.FrameSeconds);
            Show();
        }, Prepare, () => tape.Record(list!, window.Painter.Textures, window.Width, window.Height));
        var played = 0;
        var bare = new FrameMeter(() => tape.Play(played++ % tape.Frames));
        whole.WarmUp(WarmUpFrames);
        bare.WarmUp(WarmUpFrames);

        // Taking turns lets both suffer alike from whatever else the machine is doing.
        for (var round = 0; round < Rounds; round++)
        {
            tape.Clear();
            played = 0;
            whole.Measure(FramesPerRound);
            bare.Measure(FramesPerRound);
        }

        return
        [
            new("battle_art_warm_up_s", artBaked.TotalSeconds),
            new("battle_enemies", GameData.Instance.ListActiveEnemy.Count),
            new("battle_quads_per_frame", list!.Commands.Length),
            new("battle_skills_cast", casts),
            new("battle_power_ups_used", powerUps),
            new("tick_between_paints_ms", step.Milliseconds),
            new("alloc_bytes_per_frame", whole.BytesPerFrame, Reach: 2000),
            new("frame_ms", whole.Milliseconds),
            new("bare_frame_ms", bare.Milliseconds),
            new("frame_ratio", whole.Milliseconds / bare.Milliseconds, Reach: 1.5),
            new("worst_frame_ms", opening.Longest, Reach: 16),
            new("worst_frame_on_thread_ms", opening.LongestOnThread),
            new("worst_frame_first_builds", firstTakes),
            new("worst_frame_methods_compiled", opening.MethodsCompiled),
        ];
    }

    private static DrawList Step(Application app, Presenter presenter)
    {
        app.Step(Driver.FrameSeconds);
        return presenter.Compose();
    }
}
