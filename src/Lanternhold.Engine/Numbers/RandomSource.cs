namespace Lanternhold.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Never gives <paramref name="upper"/>, unless the bounds are equal.</summary>
    public int Range(int lower, int upper) => lower <= upper ? random.Next(lower, upper) : random.Next(upper + 1, lower + 1);

    /// <summary>Includes both bounds, in either order.</summary>
    public float Range(float from, float to) => Maths.Lerp(from, to, Value);

    /// <summary>True when a draw from 0 to 99 is below <paramref name="percent"/>.</summary>
    public bool Chance(float percent) => Range(0, 100) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
