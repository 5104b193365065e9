/*
 * Samples a Route or circle at short steps and pushes each point outwards or inwards by noise,
 * returning closed loops of points for Easel.Shape. The noise depends on the place alone, so the
 * same line and settings give the same edge each time.
 */
namespace Lanternhold.Content;

/// <summary>Turns the map's smooth lines into the uneven edges that nature has.</summary>
internal static class Outlines
{
    private const float Fine = 0.035f;

    /// <summary>Both sides of a line, with a slow swell and small nibbles out of its edge.</summary>
    public static List<Vector2> Band(this Easel easel, Route line, float halfWidth, float swell, float nibble = 0)
    {
        Vector2 Edge(float along, float side)
        {
            // Noise is read on the plain edge, so the two sides of the line differ.
            var plain = line.Beside(along, side * halfWidth);
            return line.Beside(along, side * (halfWidth + Unevenness(easel, plain, swell, nibble)));
        }

        float[] steps = [.. line.Steps(nibble > 0 ? Fine : 3 * Fine)];
        // One side runs forwards and the other back, so the loop does not cross itself.
        return [.. steps.Select(along => Edge(along, 1)), .. Enumerable.Reverse(steps).Select(along => Edge(along, -1))];
    }

    /// <summary>
    /// Expects a closed outline: the last step would repeat the first point, so it is dropped.
    /// </summary>
    public static List<Vector2> Ragged(this Easel easel, Route outline, float swell, float nibble = 0) =>
        [.. outline.Steps(Fine * 1.5f).SkipLast(1).Select(along =>
            outline.Beside(along, Unevenness(easel, outline.At(along), swell, nibble)))];

    /// <summary>A flattened patch of no particular shape.</summary>
    public static List<Vector2> Blot(this Easel easel, Vector2 centre, float radius, float nibble = 0.04f)
    {
        // Larger patches get more points: a radius of 0.2 gives 34.
        int count = 16 + (int)(radius * 90);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            var outward = new Vector2(cos, sin * 0.55f);
            float reach = radius * (1 + 0.4f * easel.Noise.At(centre * 7 + outward * 1.5f));
            return centre + outward * (reach + nibble * easel.Noise.At((centre + outward * reach) * 14));
        })];
    }

    private static float Unevenness(Easel easel, Vector2 place, float swell, float nibble) =>
        swell * easel.Noise.At(place * 1.7f) + nibble * (MathF.Abs(easel.Noise.At(place * 9)) * 2 - 1);
}
