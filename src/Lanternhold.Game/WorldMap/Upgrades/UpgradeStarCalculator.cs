namespace Lanternhold.Upgrade;

/// <summary>Stars are never taken from the player: the free ones are those earned less the price of every tier owned.</summary>
public static class UpgradeStarCalculator
{
    public static int GetCurrentStar()
    {
        var store = ReadWriteDataGlobalUpgrade.Instance;
        int stars = ReadWriteDataPlayerCurrency.Instance.GetCurrentStar();
        for (int towerID = 0; towerID < ReadWriteDataGlobalUpgrade.TowerTypes; towerID++)
        {
            for (int tier = 0; tier <= store.GetCurrentUpgradeLevel(towerID); tier++)
            {
                stars -= store.GetStarRequireForUpgrade(towerID, tier);
            }
        }

        return stars;
    }
}
