/*
 * Steers through physics: start-up looks up the target and the body once, and each fixed step sets
 * spin and velocity afresh from the current positions.
 */
namespace Lanternhold.DevTools;

/// <summary>Flies along its own x axis while it turns toward the object tagged "Player".</summary>
public sealed class HomingMissile : Component
{
    private Node? target;
    private Body rb = null!;

    public float speed { get; set; } = 5f;

    public float rotatingSpeed { get; set; } = 200f;

    protected override void OnStarted()
    {
        (target, rb) = (Find.Tagged("Player"), Node.Require<Body>());
        Node.Require<Collider>().Entered += OnTouched;
    }

    protected override void OnFixedStep()
    {
        var (away, right) = ((Node.Position - (target ?? Node).Position).XY().Normalized(), Node.Right.XY());
        // The cross product sets the turn's side and strength: facing (1, 0) with the target
        // straight above, away is (0, -1) and the spin is +1 times rotatingSpeed.
        rb.Spin = ((away.X * right.Y) - (away.Y * right.X)) * rotatingSpeed;
        rb.Velocity = right * speed;
    }

    private void OnTouched(Collider other)
    {
        if (other.Node.Tag != "deadly")
        {
            Node.Destroy(0.02f);
        }
    }
}
