/*
 * Paints one tower's tiers from the level UpgradePopupController assigns and from its free stars,
 * so both must be current before RefreshListTier runs.
 */
namespace Lanternhold.Upgrade;

/// <summary>One tower's chain of tiers, which are bought in order.</summary>
public sealed class UpgradeGroupController : Component
{
    /// <summary>By tier.</summary>
    public required List<TierUpgradeController> listTierUpgrade { get; init; }

    public int currentUpgradeLevel { get; set; } = ReadWriteDataGlobalUpgrade.NothingBought;

    public void RefreshListTier()
    {
        foreach (var tier in listTierUpgrade)
        {
            // At level 1, tiers 0 and 1 show as bought, tier 2 is lit if affordable and tier 3
            // stays grey whatever the stars.
            if (tier.tierID <= currentUpgradeLevel)
            {
                tier.ViewUpgraded();
            }
            else if (tier.tierID == currentUpgradeLevel + 1 && tier.Price <= UpgradePopupController.Instance.currentStar)
            {
                tier.ViewCanUpgrade();
            }
            else
            {
                tier.ViewCannotUpgrade();
            }
        }
    }
}
