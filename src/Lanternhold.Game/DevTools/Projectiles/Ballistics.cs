/*
 * Solves the range formula for the launch speed and turns it into a velocity at the given angle,
 * for CannonBallBehavior to fly.
 */
namespace Lanternhold.DevTools;

/// <summary>The throw that covers a distance over level ground.</summary>
internal static class Ballistics
{
    public static Vector2 LaunchVelocity(float distance, float degrees, float gravity)
    {
        // The absolute value allows for negative gravity: distance 10 at 45 degrees under -10
        // gives 100, so a speed of 10.
        float speedSquared = MathF.Abs(distance / (MathF.Sin(2f * degrees * Maths.DegreesToRadians) / gravity));
        var velocity = Maths.Direction(degrees) * MathF.Sqrt(speedSquared);
        Log.Info($"distance = {distance} target velocity {speedSquared}: {velocity.X} {velocity.Y}");
        return velocity;
    }
}
