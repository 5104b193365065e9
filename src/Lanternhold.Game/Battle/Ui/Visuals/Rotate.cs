namespace Lanternhold.Gameplay;

/// <summary>Turns its object about the upright axis, like a coin on a table: seen from the front, it narrows and flips.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    private float angle;
    private float width;

    protected override void OnStarted() => width = Node.LocalScale.X;

    protected override void OnUpdate()
    {
        angle += DegreesPerSecond * Time.Delta;
        Node.LocalScale = Node.LocalScale with { X = width * Maths.Direction(angle).X };
    }
}
