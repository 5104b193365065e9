/*
 * Sets up the store canvas of a scene and the entry points to its popups. The canvas is made
 * first, because the lazy views and the offer controller are all given it.
 */
namespace Lanternhold.Content;

/// <summary>The canvas of everything that sells. Every scene has one, and makes each popup when it is first needed.</summary>
internal sealed class StoreScreens
{
    public StoreScreens(Node scene)
    {
        Canvas = scene.Canvas("StoreCanvas", CanvasOrder.Store);
        Store = new(new Template("StorePopup", StorePopup.Build), Canvas);
        AskToBuy = new(new Template("AskToBuy", AskToBuyPopup.Build), Canvas);
        // Unlike the popups it holds, this controller is added to the canvas straight away,
        // together with its bundle data, so it exists before any popup is built.
        Offers = Canvas.Add(new OfferPopupController
        {
            ReadDataOfferBundle = Canvas.Add(new ReadDataOfferBundle()),
            SingleHeroPanel = new(new Template("HeroOfferPopup", HeroOfferPopups.SingleHero), Canvas),
            AllHeroesPanel = new(new Template("AllHeroesPopup", HeroOfferPopups.AllHeroes), Canvas),
            NoAdsPanel = new(new Template("NoAdsPopup", NoAdsPopup.Build), Canvas),
            VipPanel = new(new Template("VipPopup", VipPopup.Build), Canvas),
        });
    }

    public Node Canvas { get; }

    public LazyView<StorePopupController> Store { get; }

    public LazyView<AskToBuyPopupController> AskToBuy { get; }

    public OfferPopupController Offers { get; }
}
