/*
 * Walks the target toward the destination at a speed fixed by StartMove, while a clock counts up
 * to the duration. When the clock runs out, OnUpdate puts the target exactly on the destination
 * and switches the component off.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Moves to a destination in a set time, once started.</summary>
public sealed class MoveTo : OutsiteTargetTransform
{
    private bool moving;
    private float currentTime;
    private float step;

    public float duration { get; set; }

    public required PositionProvider destination { get; set; }

    public void StartMove()
    {
        currentTime = 0f;
        // The speed is worked out once: 6 units in 2 s gives 3 a second. A destination that moves
        // later is still met, by the final jump.
        step = Vector3.Distance(TargetPosition, destination.Position) / duration;
        Enabled = moving = true;
    }

    protected override void OnEnabled() => Enabled = moving;

    protected override void OnUpdate()
    {
        currentTime = Maths.MoveTowards(currentTime, duration, Time.Delta);
        // With a duration of 0 this is false on the first update, so the target jumps and step is
        // not used.
        Enabled = moving = currentTime < duration;
        TargetPosition = moving ? Maths.MoveTowards(TargetPosition, destination.Position, step * Time.Delta) : destination.Position;
    }
}
