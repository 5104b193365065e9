namespace Lanternhold;

/// <summary>Turns its object to face the other way at a steady beat.</summary>
public sealed class AutoRotation : Component
{
    public required float timeRepeat { get; init; }

    public void Rotate() => Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };

    protected override void OnStarted() => CallRepeating(timeRepeat, timeRepeat, Rotate);
}
