namespace Lanternhold.Engine;

/// <summary>A sound whose samples are made in the background when first wanted. Applications and threads share clips.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<float[]>> samples;

    public SoundClip(string name, float seconds, Func<float[]> render)
    {
        Name = name;
        Seconds = seconds;
        samples = new Lazy<Task<float[]>>(() => Task.Run(render));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Each playing is detuned by up to this share, so that repeats do not sound mechanical.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>. Blocks until they are made.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>The samples if they are made; asking starts the making.</summary>
    internal float[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    public override string ToString() => Name;
}
