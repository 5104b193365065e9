/*
 * Gives the rest of the game one place to open the offer panels. Each Init method reads its panel
 * through a LazyView, moves it to the front and then lets the panel's own Init fill and open it.
 * It also holds the offer sheet's reader, which the panels and the bundle views fetch from here.
 */
namespace Lanternhold.Store;

/// <summary>Leads to the panels that sell outside the store's tabs. Each is made when it is first needed.</summary>
public sealed class OfferPopupController : CustomMonoBehaviour
{
    public required ReadDataOfferBundle ReadDataOfferBundle { get; set; }

    public required LazyView<SingleHeroOfferController> SingleHeroPanel { private get; init; }

    public required LazyView<NoAds> NoAdsPanel { private get; init; }

    public required LazyView<VipMemberController> VipPanel { private get; init; }

    public required LazyView<AllHeroesController> AllHeroesPanel { private get; init; }

    public SingleHeroOfferController SingleHeroOfferController => SingleHeroPanel.Value;

    public NoAds NoAdsController => NoAdsPanel.Value;

    public VipMemberController VipMemberController => VipPanel.Value;

    public AllHeroesController AllHeroesController => AllHeroesPanel.Value;

    public void InitSingleHeroOffer(int heroID, OfferType type, bool first_purchase) =>
        InFront(SingleHeroOfferController).Init(heroID, type, first_purchase);

    public void InitAllHeroesOffer() => InFront(AllHeroesController).Init();

    public void InitNoAdsPanel() => InFront(NoAdsController).Init();

    public void InitVipMemberPanel() => InFront(VipMemberController).Init();

    /// <summary>
    /// InitSingleHeroOffer writes the product's own title, so a different title must be set after
    /// it, not before.
    /// </summary>
    public void SetTitleText(string txt) => SingleHeroOfferController.SetTitleText(txt);

    /// <summary>
    /// Hands the panel back in its own type, so that the matching Init can be chained.
    /// </summary>
    private static T InFront<T>(T panel) where T : Component
    {
        panel.Node.MoveToFront();
        return panel;
    }
}
