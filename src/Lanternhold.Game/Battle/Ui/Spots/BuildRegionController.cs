namespace Lanternhold.Gameplay;

/// <summary>A place on the map where a tower can stand. While it is free it shows a marker and can be tapped.</summary>
public sealed class BuildRegionController : CustomMonoBehaviour
{
    /// <summary>Its index in <see cref="BuildRegionManager.listRegions"/>.</summary>
    public required int regionID { get; init; }

    public required BoxCollider boxCollider { get; init; }
    public required Node buildableImage { get; init; }

    /// <summary>Where the soldiers of a barracks built here first gather.</summary>
    public required Node spawnAllyPosition { get; init; }

    public void DisplayBuildable() => SetFree(true);

    public void DisplayNotBuildable() => SetFree(false);

    /// <summary>Opens the menu of towers here.</summary>
    public void TryToClick()
    {
        UIRootController.Instance.BuyTowerPopupController.Init(Node);
        Config.Instance.currentTowerRegionIDSelected = regionID;
    }

    private void SetFree(bool isFree)
    {
        boxCollider.Enabled = isFree;
        buildableImage.SetActive(isFree);
    }
}
