namespace Lanternhold.Gameplay;

/// <summary>The build spots of the map being played.</summary>
public sealed class BuildRegionManager : SingletonMonoBehaviour<BuildRegionManager>
{
    /// <summary>By region id.</summary>
    public List<BuildRegionController> listRegions { get; init; } = [];

    /// <summary>The spot last tapped, or that of the tower last chosen.</summary>
    public BuildRegionController Selected => listRegions[Config.Instance.currentTowerRegionIDSelected];

    public void InvokeClickk(int regionID) => listRegions[regionID].TryToClick();
}
