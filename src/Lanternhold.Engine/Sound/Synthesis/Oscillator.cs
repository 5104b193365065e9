namespace Lanternhold.Engine;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise; its frequency means nothing.</summary>
    Noise,

    /// <summary>Sparse random ticks, as many a second as the frequency: fire, gravel, sparks.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>Struck metal, whose higher overtones die first.</summary>
    Metal,
}

/// <summary>The raw tone of one layer, a sample at a time.</summary>
internal sealed class Oscillator(Waveform waveform, float modulatorRatio, int seed)
{
    private static readonly float[] MetalOvertones = [1f, 2.76f, 4.07f, 5.4f, 8.93f];

    private readonly Random random = new(seed);
    private double phase;
    private int age;
    private float tick;
    private float[]? wire;
    private float wireEcho;

    /// <param name="modulation">How far a second sine bends the phase of a sine, in radians.</param>
    public float Next(float frequency, float modulation)
    {
        float step = frequency / Mixer.SampleRate;
        phase += step;
        age++;
        float turn = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Sine => MathF.Sin((MathF.Tau * turn) + (modulation == 0f ? 0f : modulation * Overtone(modulatorRatio))),
            Waveform.Triangle => (4f * MathF.Abs(turn - 0.5f)) - 1f,
            Waveform.Saw => Saw(turn, step),
            Waveform.Square => Saw(turn, step) - Saw((turn + 0.5f) % 1f, step),
            Waveform.Crackle => tick = random.NextSingle() < step ? Noise() * 3f : tick * -0.9f,
            Waveform.Pluck => Pluck(frequency),
            Waveform.Metal => Metal(frequency),
            _ => Noise(),
        };
    }

    /// <summary>A ramp with its jump rounded off, which keeps high notes free of aliasing.</summary>
    private static float Saw(float turn, float step)
    {
        float edge = turn < step ? (turn / step) - 1f : turn > 1f - step ? ((turn - 1f) / step) + 1f : 0f;
        return (2f * turn) - 1f - (edge * MathF.Abs(edge));
    }

    private float Noise() => (2f * random.NextSingle()) - 1f;

    private float Overtone(float ratio) => MathF.Sin(MathF.Tau * (float)(phase * ratio % 1));

    private float Metal(float frequency)
    {
        float sum = 0f;
        for (int i = 0; i < MetalOvertones.Length && frequency * MetalOvertones[i] < 16000f; i++)
        {
            sum += Overtone(MetalOvertones[i]) * MathF.Exp(-i * 5f * age / Mixer.SampleRate) / (i + 1.5f);
        }

        return sum;
    }

    private float Pluck(float frequency)
    {
        // The averaging below delays by half a sample; reading between two samples keeps the string in tune.
        float delay = (Mixer.SampleRate / frequency) - 0.5f;
        wire ??= new float[4096];
        float Past(int back) => wire[(age - back) & (wire.Length - 1)];
        float echo = float.Lerp(Past((int)delay), Past((int)delay + 1), delay % 1f);
        float finger = age <= delay ? (0.5f * Noise()) + MathF.Sin(MathF.Tau * age / delay) : 0f;
        float sample = finger + (0.498f * (echo + wireEcho));
        wireEcho = echo;
        return wire[age & (wire.Length - 1)] = sample;
    }
}
