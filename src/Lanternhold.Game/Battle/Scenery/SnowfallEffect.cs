/*
 * Alternates a particle emitter between snowing and resting: Play and Rest each schedule the
 * other, so one pending call at a time carries the cycle on from OnStarted.
 */
namespace Lanternhold.Gameplay;

/// <summary>Snow that falls for a while, rests, and falls again. Its times are seconds.</summary>
public sealed class SnowfallEffect : CustomMonoBehaviour
{
    public required ParticleEmitter particle { get; init; }

    public required float playTimeMin { get; init; }

    public required float playTimeMax { get; init; }

    public required float restTimeMin { get; init; }

    public required float restTimeMax { get; init; }

    protected override void OnStarted() => Play();

    private void Play()
    {
        particle.Play();
        // Drawn anew each round, so the spells of snow differ in length.
        CustomInvoke(Rest, Rng.Visual.Range(playTimeMin, playTimeMax));
    }

    private void Rest()
    {
        particle.Stop();
        CustomInvoke(Play, Rng.Visual.Range(restTimeMin, restTimeMax));
    }
}
