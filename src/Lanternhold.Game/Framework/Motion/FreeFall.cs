/*
 * Moves the target straight toward the destination each frame, with a speed that grows by Gravity,
 * until the two coincide. StartFall arms the fall; OnUpdate ends it through StopFalling, which
 * also dispatches the event.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Drops toward a destination ever faster, once started.</summary>
public sealed class FreeFall : OutsiteTargetTransform
{
    private float currentSpeed;
    private bool falling;

    public required PositionProvider destination { get; set; }

    public float Gravity { get; set; } = 25f;

    public float initialSpeed { get; set; }

    public OrderedEventDispatcher stopFallingEvent { get; init; } = [];

    public void StartFall()
    {
        currentSpeed = initialSpeed;
        // The flag is assigned before Enabled, so OnEnabled finds it already set and lets the
        // component stay on.
        Enabled = falling = true;
    }

    public void StopFalling()
    {
        Enabled = falling = false;
        stopFallingEvent.Dispatch();
    }

    /// <summary>
    /// Switching the component on from outside does not start a fall: without StartFall it turns
    /// itself off again.
    /// </summary>
    protected override void OnEnabled() => Enabled = falling;

    protected override void OnUpdate()
    {
        var next = TargetPosition = Maths.MoveTowards(TargetPosition, destination.Position, currentSpeed * Time.Delta);
        if (Axes.AreSame(next, destination.Position))
        {
            StopFalling();
        }
        else
        {
            // Speed grows only after the move, so the first step uses initialSpeed alone. At 25
            // and a frame of 0.02 s it gains 0.5.
            currentSpeed += Gravity * Time.Delta;
        }
    }
}
