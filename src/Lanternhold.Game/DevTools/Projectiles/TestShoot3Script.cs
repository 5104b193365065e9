/*
 * Derives each position from the time since start-up instead of adding steps, so frame length does
 * not alter the pace. With a length of 10 and a speed of 2, three seconds give 0.6 of the way.
 */
namespace Lanternhold.DevTools;

/// <summary>Glides from A to B at a constant speed.</summary>
public sealed class TestShoot3Script : Component
{
    private float startTime;
    private float journeyLength;

    public required Node A { get; set; }

    public required Node B { get; set; }

    public float speed { get; set; }

    protected override void OnStarted() => (startTime, journeyLength) = (Time.Elapsed, Vector3.Distance(A.Position, B.Position));

    protected override void OnUpdate() => Node.Position = Maths.Lerp(A.Position, B.Position, (Time.Elapsed - startTime) * speed / journeyLength);
}
