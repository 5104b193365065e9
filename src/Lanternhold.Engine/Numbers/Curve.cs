/*
 * Interpolates between timed keys with a cubic: Evaluate finds the keys around a time, then bends
 * the straight line between them to match the slope that Slope takes from each key's neighbours.
 */
namespace Lanternhold.Engine;

/// <summary>A smooth function through keys of rising time. It holds its end values, and is 0 without keys.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new((timeStart, valueStart), (timeEnd, valueEnd));

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0f : keys[Math.Max(next - 1, 0)].Value;
        }

        // The scan ended with from.Time <= time < to.Time, so span is above zero.
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, rise = to.Value - from.Value, t = (time - from.Time) / span;
        float leaving = (Slope(next - 1) * span) - rise, arriving = rise - (Slope(next) * span);
        // The bend is zero at both keys. Keys (0, 0), (1, 1), (2, 0) at time 0.5 give 0.5 + 0.25 *
        // 0.5 = 0.625.
        return from.Value + (t * rise) + (t * (1f - t) * float.Lerp(leaving, arriving, t));
    }

    private float Slope(int index)
    {
        // An end key stands in for its missing neighbour, so a curve of two keys is a straight
        // line.
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
