namespace Lanternhold.Engine;

/// <summary>The arithmetic that game rules share, in 32-bit floats.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary><paramref name="t"/> is held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1f ? to : from + ((to - from) * MathF.Max(t, 0f));

    /// <summary><paramref name="t"/> is held to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1f ? to : from + ((to - from) * MathF.Max(t, 0f));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Lands on the target exactly.</summary>
    public static float MoveTowards(float from, float target, float step) =>
        MathF.Abs(target - from) <= step ? target : from + (MathF.Sign(target - from) * step);

    public static Vector2 MoveTowards(Vector2 from, Vector2 target, float step) =>
        MoveTowards(from.ToVector3(), target.ToVector3(), step).XY();

    public static Vector3 MoveTowards(Vector3 from, Vector3 target, float step)
    {
        float distance = Vector3.Distance(from, target);
        return distance <= step || distance == 0f ? target : from + ((target - from) / distance * step);
    }

    /// <summary>Wraps into 0 (included) to <paramref name="length"/> (excluded), negative values too.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The shortest turn, in degrees, from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));

    /// <summary>The point of the segment from <paramref name="a"/> to <paramref name="b"/> nearest to <paramref name="point"/>.</summary>
    public static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        float lengthSquared = Vector2.DistanceSquared(a, b);
        return lengthSquared == 0f ? a : a + ((b - a) * Clamp01(Vector2.Dot(point - a, b - a) / lengthSquared));
    }

    /// <summary>The curve through <paramref name="b"/> (at 0) and <paramref name="c"/> (at 1), steered by their neighbours.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * ((2f * b) + ((c - a) * t) + (((2f * a) - (5f * b) + (4f * c) - d) * t * t) + (((3f * (b - c)) + d - a) * t * t * t));
}
