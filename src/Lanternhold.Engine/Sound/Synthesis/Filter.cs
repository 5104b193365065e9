/*
 * Splits a signal into low, band and high parts, one sample at a time; Tune must come before Pass
 * and may be repeated mid-sound, since band and low carry over between samples.
 */
namespace Lanternhold.Engine;

/// <summary>A two-pole state-variable filter that stays stable while it is swept.</summary>
internal struct Filter
{
    private float gain;
    private float damping;
    private float band;
    private float low;

    public void Tune(float frequency, float resonance)
    {
        // Clamped to about 13 Hz to 19.8 kHz, since the tangent runs away at half the sample rate.
        gain = MathF.Tan(MathF.PI * Math.Clamp(frequency / Mixer.SampleRate, 0.0003f, 0.45f));
        damping = 1f / resonance;
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        float high = (input - ((damping + gain) * band) - low) / (1f + (gain * (damping + gain)));
        float bandOut = (gain * high) + band;
        float lowOut = (gain * bandOut) + low;
        band = (gain * high) + bandOut;
        low = (gain * bandOut) + lowOut;
        return (lowOut, bandOut * damping, high);
    }
}
