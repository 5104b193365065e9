namespace Lanternhold.Engine;

/// <summary>One playing of a clip. The game steers it and the audio thread reads it.</summary>
internal sealed class Voice(AudioSource source, SoundClip clip, float gain, float pitch, bool loops)
{
    /// <summary>Volume moves by at most this much a sample, which takes the click out of every change.</summary>
    private const float VolumeSlew = 1f / 256f;

    private double cursor;
    private float volume = source.Volume * gain;

    public AudioSource Source { get; } = source;

    public SoundClip Clip { get; } = clip;

    /// <summary>By the game's own reckoning, which holds with or without an audio device.</summary>
    public float SecondsLeft { get; set; } = loops ? float.PositiveInfinity : clip.Seconds / pitch;

    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped || SecondsLeft <= 0f;

    /// <summary>Adds the next stretch to <paramref name="output"/>; false once there is no more to hear.</summary>
    public bool MixInto(Span<float> output, bool paused)
    {
        if (Clip.SamplesIfReady is not { } samples)
        {
            return !IsOver;
        }

        bool silenced = IsStopped || paused;
        float target = silenced ? 0f : Source.Volume * gain;
        for (int i = 0; i < output.Length; i++)
        {
            volume = Maths.MoveTowards(volume, target, VolumeSlew);
            if (silenced && volume == 0f)
            {
                return !IsStopped;
            }

            int index = (int)cursor;
            output[i] += volume * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            cursor += pitch;
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                cursor -= samples.Length;
            }
        }

        return true;
    }
}
