namespace Lanternhold.Engine;

/// <summary>The keyframes of one channel of one part. Times rise from 0 to 1; a lag shifts a looping track round its cycle.</summary>
public sealed record Track(string Part, Channel Channel, float[] Times, float[] Values, Glide Glide, float Lag)
{
    /// <summary>The part's place in its figure, once the track belongs to one.</summary>
    internal int PartIndex { get; init; }

    public float Sample(float at)
    {
        if (Lag != 0)
        {
            at -= Lag;
            at -= MathF.Floor(at);
        }

        if (at <= Times[0])
        {
            return Values[0];
        }

        for (var next = 1; next < Times.Length; next++)
        {
            if (at < Times[next])
            {
                return Between(next - 1, (at - Times[next - 1]) / (Times[next] - Times[next - 1]));
            }
        }

        return Values[^1];
    }

    private float Between(int key, float t)
    {
        var rise = Values[key + 1] - Values[key];
        return Values[key] + Glide switch
        {
            Glide.Linear => rise * t,
            Glide.In => rise * t * t,
            Glide.Out => rise * t * (2 - t),
            Glide.Step => 0,
            _ => rise * t * t * (3 - 2 * t) + (Times[key + 1] - Times[key]) * t * (1 - t) * (Slope(key) * (1 - t) - Slope(key + 1) * t),
        };
    }

    // The harmonic mean of the slopes on both sides keeps the curve between its keys.
    private float Slope(int key)
    {
        if (key == 0 || key == Times.Length - 1)
        {
            return 0;
        }

        var before = (Values[key] - Values[key - 1]) / (Times[key] - Times[key - 1]);
        var after = (Values[key + 1] - Values[key]) / (Times[key + 1] - Times[key]);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
