namespace Lanternhold.Playtest;

/// <summary>
/// The busy battle's game step with nothing drawn, and how it grows with the crowd: ten times the enemies against the usual
/// two hundred.
/// </summary>
public sealed class ScalingBenchmark : IBenchmark
{
    private const int Crowd = 200;
    private const int WarmUpFrames = 300;
    private const int Frames = 600;

    public IEnumerable<BenchFigure> Measure()
    {
        // The first battle only lets the runtime optimise.
        Step(10 * Crowd);
        var (small, large) = (Step(Crowd), Step(10 * Crowd));
        return
        [
            new("tick_ms", small, Reach: 1.0),
            new($"tick_{10 * Crowd}_ms", large),
            new("scaling_10x", large / small, Reach: 12),
        ];
    }

    private static double Step(int crowd)
    {
        using var game = new GameSession();
        var battle = new BusyBattle(game, crowd);
        var caster = new SkillCaster(battle);
        var meter = new FrameMeter(() => game.App.Step(Driver.FrameSeconds), () =>
        {
            battle.TopUp();
            caster.Next();
        });
        meter.WarmUp(WarmUpFrames);
        meter.Measure(Frames);
        return meter.Milliseconds;
    }
}
