namespace Lanternhold.Engine;

/// <summary>Sums an application's voices for the host's audio thread. Unconnected, it only keeps track of what is playing.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>A volley of one sound is heard as a few, not as one deafening one.</summary>
    private const int MostVoicesOfOneClip = 4;

    private const float LimiterRecovery = 1f / (0.3f * SampleRate);

    private readonly List<Voice> playing = [];
    private readonly List<Voice> audible = [];
    private readonly Lock audibleLock = new();
    private bool isConnected;
    private float limiterGain = 1f;

    /// <summary>Raised whenever a clip begins to play, heard or not.</summary>
    public event Action<SoundClip>? Started;

    internal bool IsPaused { get; set; }

    /// <summary>Tells the mixer that <see cref="Render"/> will be called, and starts making the short sounds.</summary>
    public void Connect()
    {
        isConnected = true;
        foreach (var clip in Resources.Sounds.Where(clip => clip.Seconds < 5f))
        {
            _ = clip.SamplesIfReady;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples. Safe from any thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (audibleLock)
        {
            for (int i = audible.Count - 1; i >= 0; i--)
            {
                if (!audible[i].MixInto(output, IsHeld(audible[i])))
                {
                    audible.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            limiterGain = MathF.Min(MathF.Min(limiterGain + LimiterRecovery, 1f), 0.98f / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    internal void Play(Voice voice)
    {
        playing.Add(voice);
        Started?.Invoke(voice.Clip);
        if (!isConnected)
        {
            return;
        }

        lock (audibleLock)
        {
            int alike = 0;
            foreach (var other in audible)
            {
                alike += other.Clip == voice.Clip && !other.IsStopped ? 1 : 0;
            }

            if (alike < MostVoicesOfOneClip)
            {
                audible.Add(voice);
            }
        }
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in playing)
        {
            voice.IsStopped |= voice.Source == source;
        }
    }

    internal void Advance(float realSeconds)
    {
        foreach (var voice in playing)
        {
            voice.SecondsLeft -= IsHeld(voice) ? 0f : realSeconds;
        }

        playing.RemoveAll(static voice => voice.IsOver);
    }

    private bool IsHeld(Voice voice) => IsPaused && !voice.Source.IgnoresPause;
}
