/*
 * Mixes two points axis by axis, compares points with a small tolerance and draws random points of
 * a box, keeping no state of its own.
 */
namespace Lanternhold.WYX.Core;

/// <summary>What the framework's movers share about vectors.</summary>
internal static class Axes
{
    public static Vector3 Pick(Vector3 kept, Vector3 taken, bool x, bool y, bool z) =>
        new(x ? taken.X : kept.X, y ? taken.Y : kept.Y, z ? taken.Z : kept.Z);

    /// <summary>
    /// The limit is on the squared distance, so points closer than 1e-5 units count as one.
    /// </summary>
    public static bool AreSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    public static Vector2 RandomBetween(Vector2 min, Vector2 max) => new(Rng.Visual.Range(min.X, max.X), Rng.Visual.Range(min.Y, max.Y));
}
