/*
 * Makes templates for popups that each push one thing: a bundle, the daily booster or a new hero.
 * The two offers share Frame, which sets up the popup and an enlarged stage for a store tile, and
 * all three end in Finish, which adds the controller and connects the close button.
 */
namespace Lanternhold.Content;

/// <summary>The queued popups that advertise one thing each.</summary>
internal static class SpecialOfferPopups
{
    /// <summary>
    /// A tile of 542 by 188 grows to about 759 by 263, which still fits the popup of 860 by 440.
    /// </summary>
    private const float TileScale = 1.4f;

    /// <summary>
    /// The name ends in the part of the product ID after its last dot, so "a.b.c" gives
    /// "SpecialOffer_c"; an ID without a dot is used whole.
    /// </summary>
    public static Template Bundle(string productID) => new("SpecialOffer_" + productID.Split('.')[^1], root =>
    {
        var (popup, stage) = Frame(root, Keyed("OFFER_BUNDLE_PITCH"));
        var offer = Finish(popup, new SpecialOfferPriorityPopup { saleBundleItem = BundleTiles.Bundle(stage, productID) });
        offer.saleBundleItem.onClick.Add(offer.CloseWithScaleAnimation);
    });

    public static Template DailyBooster() => new("SpecialOffer_dailybooster", root =>
    {
        var (popup, stage) = Frame(root, Keyed("OFFER_BOOSTER_PITCH"));
        Finish(popup, new DailyBoosterOfferPriorityPopup { saleBundleItem = BundleTiles.DailyBooster(stage) });
    });

    public static Template NewHero() => new("NewHero", root =>
    {
        const int heroID = PanelNewHero.AnnouncedHero;
        var popup = root.AsPopup(700, 440, Keyed("NEW_HERO_TITLE"));
        var visit = popup.Button("VisitCamp", Tone.Green, Keyed("NEW_HERO_VISIT"), width: 280, Icons.Helmet);
        popup.Body.Showcase(StoreKit.Tint.Heroes, Left(250, 250)).Lineup([heroID], size: 220, step: 0, y: 14);
        popup.Body.Label(Style.Heading.Sized(36), LookedUp(() => HeroDescription.Instance.GetHeroName(heroID)), TopRight(350, 56, y: 20), "Name");
        popup.Body.Label(Style.Body, Keyed("NEW_HERO_TEXT"), Within(274, 80, 4, 20), "Text");
        // Finish runs first and returns the controller it has added, whose GoToStore then becomes
        // the click handler.
        visit.OnClick(Finish(popup, new PanelNewHero()).GoToStore);
    });

    /// <summary>
    /// Tiles are laid out at their normal size and enlarged by the stage's scale, so the store's
    /// measurements hold here too.
    /// </summary>
    private static (PopupView Popup, Node Stage) Frame(Node root, Caption pitch)
    {
        var popup = root.AsPopup(860, 440, NoticeId.SpecialOffer);
        popup.Body.Label(Style.Body, pitch, TopBand(56, y: 4), "Pitch");
        var stage = popup.Body.Box("Stage", Center(BundleTiles.Width, BundleTiles.Height, y: -34));
        stage.LocalScale = new Vector3(TileScale);
        return (popup, stage);
    }

    /// <summary>
    /// The constraint supplies CloseWithScaleAnimation, and returning T lets callers go on wiring
    /// the controller by its own type.
    /// </summary>
    private static T Finish<T>(PopupView popup, T controller) where T : GameplayPriorityPopupController
    {
        popup.CloseButton(controller.CloseWithScaleAnimation);
        return popup.Add(controller);
    }
}
