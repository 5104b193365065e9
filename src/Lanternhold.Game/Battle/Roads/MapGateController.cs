namespace Lanternhold.Gameplay;

/// <summary>One way into the map; its children are its lanes.</summary>
public sealed class MapGateController : Component
{
    public bool gateForRunningEnemies { get; init; } = true;

    public bool gateForFlyingEnemies { get; init; }

    /// <summary>The lanes, by line number.</summary>
    public IReadOnlyList<Node> gates => Node.Children;
}
