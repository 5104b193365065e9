/*
 * Samples a curve once, in the constructor, and records the distance travelled up to each sample.
 * At turns a share of the total into a distance, searches for it and interpolates between the
 * samples on either side.
 */
namespace Lanternhold.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be walked at an even pace.</summary>
public sealed class SmoothPath
{
    private const int StepsPerSpan = 12;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public SmoothPath(IReadOnlyList<Vector3> points)
    {
        // Repeats the end points, since the first and last spans lack an outer neighbour.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];

        samples = new Vector3[((points.Count - 1) * StepsPerSpan) + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // Three points make 25 samples; the last, i = 24, is span 2, step 0, exactly the final
            // point.
            var (span, step) = Math.DivRem(i, StepsPerSpan);
            samples[i] = Maths.CatmullRom(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), step / (float)StepsPerSpan);
            distances[i] = i == 0 ? 0f : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The point at a share, from 0 to 1, of the length.</summary>
    public Vector3 At(float share)
    {
        float distance = Maths.Clamp01(share) * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return samples[found];
        }

        // The complement is the first sample farther along. It is at least 1, because distance 0
        // matches the first entry.
        int next = ~found;
        return Maths.Lerp(samples[next - 1], samples[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
