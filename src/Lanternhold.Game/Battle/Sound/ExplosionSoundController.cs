namespace Lanternhold.Gameplay;

/// <summary>Plays one of several sounds each time an explosion is shown. The sound may outlast the picture.</summary>
public sealed class ExplosionSoundController : Component
{
    private bool isDue;

    public required IReadOnlyList<SoundClip?> sfxExplosionPrefab { get; init; }

    /// <summary>The object's own source for each sound, once <see cref="PrototypeInitialize"/> has made them.</summary>
    public IReadOnlyList<AudioSource>? sfxExplosion { get; private set; }

    public void PrototypeInitialize() =>
        sfxExplosion ??= [.. sfxExplosionPrefab.Select(clip => Node.AddChild("Sound").Add(new AudioSource { Clip = clip }))];

    // The pool switches an effect on for a moment when handing it out, so the sound waits until it is really shown.
    protected override void OnEnabled() => isDue = sfxExplosionPrefab.Count > 0;

    protected override void OnLateUpdate()
    {
        if (isDue && Rng.Visual.Pick(sfxExplosionPrefab) is { } clip)
        {
            SoundFxManager.Instance.PlayEffect(clip, volumeScale: 1);
        }

        isDue = false;
    }
}
