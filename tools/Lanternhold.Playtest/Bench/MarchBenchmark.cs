using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>What enemies alone cost a game step: a crowd walking an undefended road, and one ten times its size.</summary>
public sealed class MarchBenchmark : IBenchmark
{
    private const int Crowd = 200;
    private const int Frames = 300;

    public IEnumerable<BenchFigure> Measure()
    {
        // The first march only lets the runtime optimise.
        March(10 * Crowd);
        var (small, large) = (March(Crowd), March(10 * Crowd));
        return
        [
            new("march_tick_ms", small.Milliseconds),
            new("march_allocated_bytes_per_frame", small.BytesPerFrame),
            new("march_scaling_10x", large.Milliseconds / small.Milliseconds),
        ];
    }

    private static FrameMeter March(int count)
    {
        using var game = new GameSession();
        game.StartBattle(mapId: 1);
        for (var i = 0; i < count; i++)
        {
            var enemy = game.SpawnEnemyAlong(i % (EnemyId.Ogre + 1), 0.4f * i / count);
            enemy.ProcessDamage(DamageType.Range, new CommonAttackDamage(1, 0, 0));

            // Enemies think on every other frame; in a real battle half of them do so on each.
            game.Step(i == count / 2 ? 1 : 0);
        }

        var meter = new FrameMeter(() => game.Step());
        meter.WarmUp(Frames);
        meter.Measure(Frames);
        return meter;
    }
}
