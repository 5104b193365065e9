/*
 * InitItemsInformation goes through all three lists and either sets a tile up or hides it.
 * Ordinary bundles and boosters depend on map progress, special ones on the pack that the save
 * data names as current. RefreshItemStatus then updates the tiles' states.
 */
namespace Lanternhold.Store;

/// <summary>Decides which tiles of the offers tab are on sale, locked or gone.</summary>
public sealed class SaleBundleGroupController : Component
{
    public required IReadOnlyList<SaleBundleItem> ListSpecialItem { get; set; }

    public required IReadOnlyList<SaleBundleItem> ListSaleBundleItem { get; set; }

    public required IReadOnlyList<SaleBundleItem> boosters { get; init; }

    public void InitItemsInformation()
    {
        Offer(ListSaleBundleItem, IsEarned);
        InitSpecialItem();
        Offer(boosters, IsEarned);
    }

    /// <summary>
    /// A special tile is on sale only if the lookup for its id gives back that same id.
    /// </summary>
    public void InitSpecialItem() => Offer(ListSpecialItem,
        tile => ReadWriteDataSaleBundle.Instance.GetCurrentAvailableSpeciakPackIndex(tile.productID) == tile.productID);

    public void RefreshItemStatus()
    {
        Refresh(ListSaleBundleItem);
        // Chosen anew before its tiles are refreshed, as the current pack may have changed.
        InitSpecialItem();
        Refresh(ListSpecialItem);
    }

    /// <summary>
    /// Strictly below: condition 5 needs unlocked map id 6. Without bundleParam the comparison with
    /// null is false, and the tile is hidden.
    /// </summary>
    private static bool IsEarned(SaleBundleItem tile) => tile.bundleParam?.condition < ReadWriteDataMap.Instance.GetMapIDUnlocked();

    private static void Offer(IReadOnlyList<SaleBundleItem> tiles, Func<SaleBundleItem, bool> isOnSale)
    {
        foreach (var tile in tiles)
        {
            if (isOnSale(tile))
            {
                tile.Init();
            }
            else
            {
                tile.Hide();
            }
        }
    }

    private static void Refresh(IReadOnlyList<SaleBundleItem> tiles)
    {
        foreach (var tile in tiles)
        {
            tile.RefreshStatus();
        }
    }
}
