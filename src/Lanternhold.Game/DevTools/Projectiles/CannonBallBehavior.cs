/*
 * Throws its node at a target. Init works out the launch velocity through Ballistics and sets
 * isReady, after which OnUpdate moves the node each frame. A timer begun in OnStarted ends the
 * flight after lifeTime, whether or not the target was reached.
 */
namespace Lanternhold.DevTools;

/// <summary>Flies by the ballistic formula, stepped each frame.</summary>
public sealed class CannonBallBehavior : Component
{
    private Vector2 velocity;
    private Vector3 target;
    private float timeCount;
    private bool isReady;

    /// <summary>Negative for a pull downward.</summary>
    public float gravity { get; set; }

    public float firingAngle { get; set; }

    public float lifeTime { get; set; } = 10f;

    public void Init(Vector3 target)
    {
        this.target = target;
        CalculateParameter();
    }

    public void CalculateParameter()
    {
        // Measured from where the node is now, so it must be in place before Init is called.
        var way = target - Node.Position;
        var shotDirection = new Vector2(way.X > 0f ? 1f : -1f, way.Y > 0f ? 1f : -1f);
        velocity = shotDirection * Ballistics.LaunchVelocity(way.Length(), firingAngle, gravity);
        Log.Info($"shot direction = {shotDirection}");
        ButtonGetReady();
    }

    public void ButtonGetReady() => isReady = true;

    /// <summary>A hook for aiming by the target; this prototype keeps its set angle.</summary>
    public float GetFiringAngle(Vector3 target) => 0f;

    protected override void OnStarted() => CallAfter(lifeTime, AutoDestroy);

    protected override void OnUpdate()
    {
        if (isReady)
        {
            timeCount += Time.Delta;
            // velocity stays the launch velocity, and gravity is applied over the whole time
            // flown: 7 upward under -10 is down to 2 after 0.5 s.
            Node.Position += new Vector3(velocity.X, velocity.Y + (gravity * timeCount), 0f) * Time.Delta;
        }
    }

    private void AutoDestroy()
    {
        isReady = false;
        Node.Destroy(1f);
    }
}
