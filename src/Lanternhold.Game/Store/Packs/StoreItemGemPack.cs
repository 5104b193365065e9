/*
 * Reads value and points through the gem lookups of the shop data and buys through PurchaseGem
 * instead of the inherited PurchaseStone.
 */
namespace Lanternhold.Store;

/// <summary>Sells a pack of gems.</summary>
public sealed class StoreItemGemPack : PackTile
{
    public override void UpdateText() => ShowListing(Shop.GetGemPackValue(productID), Shop.GetVipPoints(productID));

    public override void ProcessPurchase() => Purchases.PurchaseGem(productID);
}
