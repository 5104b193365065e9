/*
 * Draws the hero's reward picture and the item amounts, but not the gems the record may also hold.
 * An unknown product has an empty record, which asks for the picture of hero 0.
 */
namespace Lanternhold.RewardPopup;

/// <summary>Shows an offer of one hero with items.</summary>
public sealed class SingleHeroGroupController : BundleView
{
    public required Image heroAvatar { get; init; }

    public required IReadOnlyList<Image> itemsAvatar { get; init; }

    public required IReadOnlyList<Label> itemsAmount { get; init; }

    public void InitValue(string productID)
    {
        var offer = Offers.GetOfferBundleSingleHero(productID);
        heroAvatar.Sprite = OfferPictures.HeroReward(offer.heroID);
        OfferPictures.ShowItems(itemsAvatar, itemsAmount, offer.itemsAmount);
    }
}
