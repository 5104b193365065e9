namespace Lanternhold.Gameplay;

/// <summary>One lane of a gate. It starts at its object and runs through its way points.</summary>
public sealed class RoadLine : Component
{
    public required IReadOnlyList<Vector3> WayPoints { get; init; }
}
