/*
 * Runs a single routine from start-up: it waits, measures the way to the target once, and then
 * moves the projectile frame by frame along its own turned axes. A target that moves later is not
 * followed.
 */
namespace Lanternhold.DevTools;

/// <summary>Turns a projectile toward a target and flies it there once, by the ballistic formula.</summary>
public sealed class Test2DCannonShot : Component
{
    public required Node Target { get; set; }

    public required Node Projectile { get; set; }

    public float firingAngle { get; set; } = 45f;

    public float gravity { get; set; } = 9.8f;

    protected override void OnStarted() => StartRoutine(SimulateProjectile());

    private IEnumerator<Wait> SimulateProjectile()
    {
        yield return Wait.Seconds(1.5f);
        var way = Target.Position - Projectile.Position;
        var velocity = Ballistics.LaunchVelocity(way.Length(), firingAngle, gravity);
        Projectile.Rotation = way.Angle();
        // Flight time is distance over forward speed: 10 units at 5 per second take 2 seconds.
        for (float elapsed = 0f; elapsed < way.Length() / velocity.X; elapsed += Time.Delta)
        {
            // Forward speed stays constant, while upward speed loses gravity times the elapsed
            // time.
            Projectile.Position += ((Projectile.Right * velocity.X) + (Projectile.Up * (velocity.Y - (elapsed * gravity)))) * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
