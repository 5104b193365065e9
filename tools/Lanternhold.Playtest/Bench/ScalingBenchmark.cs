namespace Lanternhold.Playtest;

/// <summary>
/// The busy battle's game step with nothing drawn, and how it grows with the crowd: ten times the enemies against the usual
/// two hundred. A step is timed by the processor time that it had, where the system tells it: the crowd's step is longer than
/// the system's turns, so on a busy machine nearly every one is cut into by other work, while the short step mostly runs
/// whole, and by the wall clock their ratio swung with the load. The two battles also run side by side and take turns, a few
/// frames each, so that whatever else the machine is doing weighs on both alike.
/// </summary>
public sealed class ScalingBenchmark : IBenchmark
{
    private const int Crowd = 200;
    private const int WarmUpFrames = 300;
    private const int Rounds = 30;
    private const int FramesPerRound = 20;

    public IEnumerable<BenchFigure> Measure()
    {
        // The first battle only lets the runtime optimise.
        using (var first = new Field(10 * Crowd))
        {
            first.Meter.WarmUp(WarmUpFrames + (Rounds * FramesPerRound));
        }

        using var small = new Field(Crowd);
        using var large = new Field(10 * Crowd);
        small.Meter.WarmUp(WarmUpFrames);
        large.Meter.WarmUp(WarmUpFrames);
        for (var round = 0; round < Rounds; round++)
        {
            small.Meter.Measure(FramesPerRound);
            large.Meter.Measure(FramesPerRound);
        }

        var (step, crowdStep) = (Cost(small.Meter), Cost(large.Meter));
        return
        [
            new("tick_ms", step, Reach: 1.0),
            new($"tick_{10 * Crowd}_ms", crowdStep),
            new("scaling_10x", crowdStep / step, Reach: 12),
            new("tick_by_wall_clock_ms", small.Meter.Milliseconds),
            new($"tick_{10 * Crowd}_by_wall_clock_ms", large.Meter.Milliseconds),
        ];
    }

    private static double Cost(FrameMeter meter) => ThreadClock.IsAvailable ? meter.MillisecondsOnThread : meter.Milliseconds;

    /// <summary>A busy battle of its own, which its frames make the running game again.</summary>
    private sealed class Field : IDisposable
    {
        private readonly GameSession game = new();

        public Field(int crowd)
        {
            var battle = new BusyBattle(game, crowd);
            var caster = new SkillCaster(battle);
            Meter = new FrameMeter(() => game.App.Step(Driver.FrameSeconds), () =>
            {
                game.App.MakeCurrent();
                battle.TopUp();
                caster.Next();
            });
        }

        public FrameMeter Meter { get; }

        public void Dispose()
        {
            game.App.MakeCurrent();
            game.Dispose();
        }
    }
}
