/*
 * Fills its labels and pictures from the sheet but does not show itself; that is left to Show. An
 * unknown product reads 0 gems and leaves the item slots untouched.
 */
namespace Lanternhold.RewardPopup;

/// <summary>Shows an offer of gems and items.</summary>
public sealed class ItemsGroupController : BundleView
{
    public required Label gemAmount { get; init; }

    public required IReadOnlyList<Image> itemsAvatar { get; init; }

    public required IReadOnlyList<Label> itemsAmount { get; init; }

    public void InitValue(string productID)
    {
        var offer = Offers.GetOfferBundleItems(productID);
        gemAmount.Text = offer.gemAmount.ToString();
        OfferPictures.ShowItems(itemsAvatar, itemsAmount, offer.itemsAmount);
    }
}
