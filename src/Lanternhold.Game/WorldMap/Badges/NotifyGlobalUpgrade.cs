using Lanternhold.Upgrade;

namespace Lanternhold.Notify;

/// <summary>The free stars would pay for some tower's next tier. A finished chain's next tier costs nothing, so it counts.</summary>
public sealed class NotifyGlobalUpgrade : NotifyUnit
{
    public override bool ShouldShowNotify() => isEnoughStarForNextUpgrade();

    private static bool isEnoughStarForNextUpgrade()
    {
        var store = ReadWriteDataGlobalUpgrade.Instance;
        int stars = UpgradeStarCalculator.GetCurrentStar();
        return stars > 0 && Enumerable.Range(0, ReadWriteDataGlobalUpgrade.TowerTypes)
            .Any(towerID => store.GetStarRequireForUpgrade(towerID, store.GetCurrentUpgradeLevel(towerID) + 1) <= stars);
    }
}
