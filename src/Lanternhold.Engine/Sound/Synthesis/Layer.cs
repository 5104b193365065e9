/*
 * Turns one recipe line into sound that is added to a shared buffer. The constructor reads the
 * settings; AddTo then places each repeat in the buffer, and Render runs the oscillator through
 * formants, drive and filters under an envelope. Callers size the buffer with EndFor, which must
 * agree with AddTo about where the last repeat ends. Rendering keeps its state in locals and only
 * reads the fields, so one layer can serve several notes or threads.
 */
namespace Lanternhold.Engine;

/// <summary>One oscillator with its filters and envelope. Sounds and instruments are stacks of layers.</summary>
internal sealed class Layer
{
    /// <summary>Sweeps and the envelope are worked out once for this many samples.</summary>
    private const int Block = 16;

    private static readonly Dictionary<string, (float First, float Second)> Vowels = new()
    {
        ["a"] = (750f, 1200f),
        ["e"] = (480f, 1900f),
        ["i"] = (310f, 2300f),
        ["o"] = (480f, 850f),
        ["u"] = (330f, 720f),
    };

    private readonly Waveform waveform;
    private readonly Sweep pitch;
    private readonly Sweep? lowPass, highPass, bandPass;
    private readonly (float First, float Second)? vowel;
    /// <summary>
    /// A length of 0 means that the layer lasts as long as the note is held, plus its release; such
    /// a layer does not decay by default.
    /// </summary>
    private readonly float start, length, gain, attack, decay, release, resonance, drive;
    private readonly float[] vibrato, tremolo, modulator, repeat;

    /// <summary>
    /// Reading a setting removes it from the line, so each can be read only once.
    /// </summary>
    public Layer(RecipeLine line)
    {
        waveform = Enum.TryParse(line.Keyword, ignoreCase: true, out Waveform known)
            ? known
            : throw new FormatException($"Unknown word \"{line.Keyword}\".");
        pitch = new Sweep(line.Words.FirstOrDefault() ?? "1");
        (lowPass, highPass, bandPass) = (line.Sweep("lp"), line.Sweep("hp"), line.Sweep("bp"));
        vowel = line.Take("vowel") is { } letter ? Vowels[letter] : null;
        (start, length, gain) = (line.Number("at"), line.Number("len"), line.Number("gain", 1f));
        (attack, release) = (line.Number("attack", 0.003f), line.Number("release", 0.02f));
        (decay, resonance, drive) = (line.Number("decay", length > 0f ? 4f : 0f), line.Number("q", 0.8f), line.Number("drive"));
        (vibrato, tremolo, modulator) = (line.Numbers("vib"), line.Numbers("trem"), line.Numbers("fm"));
        // Count, seconds between starts, and frequency ratio from one to the next: 3,0.1,2 plays
        // at 0, 0.1 and 0.2 seconds after the start, at 1, 2 and 4 times the frequency. Anything
        // but three numbers gives a single playing.
        repeat = line.Numbers("repeat") is { Length: 3 } given ? given : [1f, 0f, 1f];
    }

    /// <summary>When the layer falls silent, for a note held this long. A layer with a length of its own ignores the note's.</summary>
    public float EndFor(float held) => start + ((repeat[0] - 1f) * repeat[1]) + LengthFor(held);

    /// <param name="transpose">Multiplies the layer's frequency: 1 in a sound, the note's frequency in an instrument.</param>
    public void AddTo(Span<float> output, float transpose, float held, int seed)
    {
        for (int copy = 0; copy < repeat[0]; copy++)
        {
            var stretch = output[(int)((start + (copy * repeat[1])) * Mixer.SampleRate)..];
            // Cut to the room left, as rounding could otherwise overrun the buffer.
            int count = Math.Min((int)(LengthFor(held) * Mixer.SampleRate), stretch.Length);
            Render(stretch[..count], transpose * MathF.Pow(repeat[2], copy), (seed * 31) + copy);
        }
    }

    private static float Wobble(float[] rateAndDepth, float time) =>
        rateAndDepth is [var rate, var depth] ? depth * MathF.Sin(MathF.Tau * rate * time) : 0f;

    private float LengthFor(float held) => length > 0f ? length : held + release;

    private void Render(Span<float> output, float transpose, int seed)
    {
        var oscillator = new Oscillator(waveform, modulator.FirstOrDefault(), seed);
        Filter low = default, high = default, band = default, firstFormant = default, secondFormant = default;
        firstFormant.Tune(vowel?.First ?? 1f, 5f);
        secondFormant.Tune(vowel?.Second ?? 1f, 7f);
        float seconds = (float)output.Length / Mixer.SampleRate;
        float frequency = 0f, level = 0f, levelStep = 0f, bend = 0f;
        for (int i = 0; i < output.Length; i++)
        {
            if (i % Block == 0)
            {
                // Taken at the block's end, so that the level moves in even steps and arrives
                // there with the last sample instead of jumping.
                float time = (float)(i + Block) / Mixer.SampleRate, progress = time / seconds;
                frequency = pitch.At(progress) * transpose * (1f + Wobble(vibrato, time));
                levelStep = (Envelope(time, seconds) - level) / Block;
                // Dividing by the gain leaves the envelope's shape, so that the modulation fades
                // with the note but does not depend on its loudness.
                bend = modulator is [_, var depth] ? depth * level / gain : 0f;
                low.Tune(lowPass?.At(progress) ?? 1f, resonance);
                high.Tune(highPass?.At(progress) ?? 1f, resonance);
                band.Tune(bandPass?.At(progress) ?? 1f, resonance);
            }

            float sample = oscillator.Next(frequency, bend);
            sample = vowel is null ? sample : (2f * firstFormant.Pass(sample).Band) + secondFormant.Pass(sample).Band;
            sample = drive > 0f ? MathF.Tanh(sample * drive) : sample;
            sample = lowPass is null ? sample : low.Pass(sample).Low;
            sample = highPass is null ? sample : high.Pass(sample).High;
            sample = bandPass is null ? sample : band.Pass(sample).Band;
            output[i] += sample * (level += levelStep);
        }
    }

    private float Envelope(float time, float seconds)
    {
        // The clamp holds the level at 0 when the last block reaches past the end.
        float fades = Maths.Clamp01(time / attack) * Maths.Clamp01((seconds - time) / release);
        // Decay is measured against the whole length: at 4, the level nears e^-4, about 0.02 of
        // the gain, by the end, however long the layer is.
        return gain * fades * MathF.Exp(-decay * MathF.Max(time - attack, 0f) / seconds) * (1f + Wobble(tremolo, time));
    }
}
