namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Plays one of several clips over whatever its source is playing, whatever the sound setting.</summary>
public sealed class RandomAudioSource : Component
{
    public AudioSource audioSource { get => field ??= Node.Require<AudioSource>(); init; }

    public List<SoundClip> audioClips { get; init; } = [];

    public bool isPlaying => audioSource.IsPlaying;

    public void Play()
    {
        if (audioClips.Count > 0)
        {
            audioSource.PlayOneShot(Rng.Visual.Pick(audioClips));
        }
    }
}
