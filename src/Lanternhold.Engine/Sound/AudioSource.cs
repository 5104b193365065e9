namespace Lanternhold.Engine;

/// <summary>Plays clips. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1. It also acts on what is already playing.</summary>
    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayWhenEnabled { get; set; }

    /// <summary>Plays on through <see cref="Audio.Paused"/>.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.IsStopped = true;
        voice = Begin(Clip, 1f, Loop);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1f) => Begin(clip, volume, loops: false);

    public void Stop() => Application.Current.Mixer.StopAll(this);

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private Voice? Begin(SoundClip? clip, float gain, bool loops)
    {
        if (clip is null || !Enabled || !Node.ActiveInHierarchy)
        {
            return null;
        }

        float detune = 1f + Rng.Visual.Range(-clip.PitchVariation, clip.PitchVariation);
        var started = new Voice(this, clip, gain, MathF.Max(Pitch * detune, 0.01f), loops);
        Application.Current.Mixer.Play(started);
        return started;
    }
}
