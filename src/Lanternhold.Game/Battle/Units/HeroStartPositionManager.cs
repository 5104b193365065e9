namespace Lanternhold.Gameplay;

/// <summary>Where the heroes stand when the battle begins.</summary>
public sealed class HeroStartPositionManager : SingletonMonoBehaviour<HeroStartPositionManager>
{
    /// <summary>One for each hero slot.</summary>
    public IReadOnlyList<Vector3> listStartPosition { get; init; } = [];
}
