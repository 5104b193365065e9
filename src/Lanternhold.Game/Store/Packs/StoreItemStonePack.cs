namespace Lanternhold.Store;

/// <summary>Sells a pack of rune stones.</summary>
public sealed class StoreItemStonePack : PackTile
{
    public override void UpdateText()
    {
        titleText?.Text = RuneChestTitle;
        ShowListing(Shop.GetStonePackValue(productID), Shop.GetStoneVipPoints(productID));
    }
}
