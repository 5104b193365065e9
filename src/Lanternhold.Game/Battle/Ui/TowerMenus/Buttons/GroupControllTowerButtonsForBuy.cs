namespace Lanternhold.Gameplay;

/// <summary>The buttons of a build spot's menu, in the order of the tower ids.</summary>
public sealed class GroupControllTowerButtonsForBuy : TowerButtonGroup<TowerItem>
{
    /// <summary>By tower id.</summary>
    public required IReadOnlyList<Sprite> buttonImage { get; init; }

    public required Sprite lockImage { get; init; }

    public void InitButtonsStatusByWave()
    {
        foreach (var (towerID, item) in listControllButton.Index())
        {
            item.Init(TowerLevelCap.IsAllowed(towerID), buttonImage[towerID], lockImage);
        }

        RefreshStatusAll();
    }
}
