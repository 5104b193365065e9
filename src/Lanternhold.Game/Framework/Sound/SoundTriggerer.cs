/*
 * Finds the end of playback by comparing the source's IsPlaying with the value kept from the
 * previous update, and dispatches onStop when it goes from true to false. The sound setting is
 * read only in TriggerSound, so switching it off later does not stop a running source here.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Plays an audio source while sound is on, and reports when it has finished.</summary>
public sealed class SoundTriggerer : Component
{
    private bool playing;

    public AudioSource audioSource { get => field ??= Node.Require<AudioSource>(); init; }

    public bool stopOnDisabled { get; set; } = true;

    public OrderedEventDispatcher onStop { get; init; } = [];

    public void TriggerSound()
    {
        if (Config.Instance.Sound)
        {
            audioSource.Play();
        }
    }

    /// <summary>
    /// Takes the present state afresh, so a sound that ended while this was disabled is not
    /// reported on the next update.
    /// </summary>
    protected override void OnEnabled() => playing = audioSource.IsPlaying;

    protected override void OnUpdate()
    {
        if (playing && !audioSource.IsPlaying)
        {
            onStop.Dispatch();
        }

        playing = audioSource.IsPlaying;
    }

    protected override void OnDisabled()
    {
        if (stopOnDisabled)
        {
            audioSource.Stop();
        }
    }
}
