namespace Lanternhold.Gameplay;

/// <summary>The build spots of the map being played.</summary>
public sealed class BuildRegionManager : SingletonMonoBehaviour<BuildRegionManager>
{
    /// <summary>By region id.</summary>
    public List<BuildRegionController> listRegions { get; init; } = [];
}
