namespace Lanternhold.Engine;

/// <summary>Short ways between flat and 3D vectors.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0f) => new(vector, z);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() < 1e-10f ? default : Vector2.Normalize(vector);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() < 1e-10f ? default : Vector3.Normalize(vector);

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

    /// <summary>Degrees counter-clockwise from the x axis, ignoring z.</summary>
    public static float Angle(this Vector3 vector) => vector.XY().Angle();
}
