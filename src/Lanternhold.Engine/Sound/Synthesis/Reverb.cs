/*
 * Adds a decaying hall echo to a sample buffer in place. Apply sums five recirculating delay lines
 * into a separate wet buffer with AddEcho, passes the result through Smear twice, then mixes it
 * over the untouched input.
 */
namespace Lanternhold.Engine;

/// <summary>The wash of a stone hall: parallel echoes that lose their edge, then smeared together.</summary>
internal static class Reverb
{
    public const float TailSeconds = 0.7f;

    private static readonly int[] EchoLengths = [1301, 1571, 1867, 2111, 2383];
    private static readonly int[] SmearLengths = [241, 557];

    /// <param name="loops">The end's echoes are heard at the start, so that a loop has no seam.</param>
    public static void Apply(float[] samples, float amount, bool loops)
    {
        // A loop is preceded by up to three seconds of its own end, so the delay lines are already
        // ringing at sample 0.
        int leadIn = loops ? Math.Min(samples.Length, 3 * Mixer.SampleRate) : 0;
        float[] dry = [.. samples.AsSpan(samples.Length - leadIn), .. samples];
        float[] wet = new float[dry.Length];
        foreach (int length in EchoLengths)
        {
            AddEcho(dry, wet, length, feedback: loops ? 0.8f : 0.66f);
        }

        foreach (int length in SmearLengths)
        {
            Smear(wet, length);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[leadIn + i] * amount / EchoLengths.Length;
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int length, float feedback)
    {
        float[] line = new float[length];
        float dulled = 0f;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % length];
            wet[i] += slot;
            // Keeps 45% of the previous value, a low-pass that dulls an echo further on each trip
            // round the line.
            dulled = float.Lerp(slot, dulled, 0.45f);
            slot = dry[i] + (dulled * feedback);
        }
    }

    private static void Smear(float[] samples, int length)
    {
        float[] line = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % length];
            float entering = samples[i] + (0.5f * slot);
            // An input of 1 into an empty line gives -0.5 now and 0.75 after length samples.
            samples[i] = slot - (0.5f * entering);
            slot = entering;
        }
    }
}
