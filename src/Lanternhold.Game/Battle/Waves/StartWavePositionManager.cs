namespace Lanternhold.Gameplay;

/// <summary>Where the map's wave call buttons belong.</summary>
public sealed class StartWavePositionManager : SingletonMonoBehaviour<StartWavePositionManager>
{
    /// <summary>In gate order.</summary>
    public IReadOnlyList<Vector3> listStartPosition { get; init; } = [];
}
