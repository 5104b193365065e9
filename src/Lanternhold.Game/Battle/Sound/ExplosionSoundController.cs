namespace Lanternhold.Gameplay;

/// <summary>Plays one of several sounds each time an explosion is shown. The sound may outlast the picture.</summary>
public sealed class ExplosionSoundController : Component
{
    private bool isDue;

    public required IReadOnlyList<SoundClip?> sfxExplosion { get; init; }

    // The pool switches an effect on for a moment when handing it out, so the sound waits until it is really shown.
    protected override void OnEnabled() => isDue = sfxExplosion.Count > 0;

    protected override void OnLateUpdate()
    {
        if (isDue && Rng.Visual.Pick(sfxExplosion) is { } clip)
        {
            SoundFxManager.Instance.PlayEffect(clip, volumeScale: 1);
        }

        isDue = false;
    }
}
