/*
 * Pairs pictures with the offer's heroes in order and stops at the shorter list, so surplus heroes
 * are not drawn and spare pictures keep their sprite.
 */
namespace Lanternhold.RewardPopup;

/// <summary>Shows an offer of several heroes.</summary>
public sealed class MultiHeroesGroupController : BundleView
{
    public required IReadOnlyList<Image> heroesAvatar { get; init; }

    public void InitValue(string productID)
    {
        foreach (var (picture, heroID) in heroesAvatar.Zip(Offers.GetOfferBundleComboHeroes(productID).listHeroesID))
        {
            picture.Sprite = OfferPictures.HeroReward(heroID);
        }
    }
}
