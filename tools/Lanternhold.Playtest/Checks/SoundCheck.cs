namespace Lanternhold.Playtest;

/// <summary>Renders every sound: none may be silent, clip or click, and music must be long enough and loop without a seam.</summary>
public sealed class SoundCheck : IContentCheck
{
    /// <summary>No effect is this long, and no piece of music may be shorter than <see cref="ShortestMusic"/>.</summary>
    private const float LongestEffect = 10f;

    private const float ShortestMusic = 45f;

    public IEnumerable<string> FindProblems() => Resources.Sounds.AsParallel().AsOrdered()
        .Select(clip => Examine(clip) is { } problem ? $"{clip.Name} {problem}." : null)
        .OfType<string>();

    private static string? Examine(SoundClip clip)
    {
        float[] samples = clip.Samples;
        bool isMusic = clip.Seconds > LongestEffect;
        float loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
        return clip switch
        {
            _ when samples.Any(sample => !float.IsFinite(sample) || MathF.Abs(sample) >= 1f) => "clips",
            _ when loudness < 0.008f => "is silent",
            _ when isMusic && clip.Seconds < ShortestMusic => $"lasts only {clip.Seconds:0} s",
            _ when isMusic && MathF.Abs(samples[0] - samples[^1]) > 0.05f => "has a seam",
            _ when !isMusic && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > 0.02f => "starts or ends with a click",
            _ => null,
        };
    }
}
