/*
 * Builds two popups that inform the player, and the button that leads to one of them.
 * AddLinkButton puts a feature button and a gift button over it into a group, and returns the
 * gift's node. LinkGame and Endless each turn the root they are given into a popup, fill its body
 * through AddPoster, and then wire the buttons to a controller added to that popup.
 */
using Lanternhold.Endless;
using Lanternhold.LinkGame;
using Lanternhold.WorldMap;

namespace Lanternhold.Content;

/// <summary>The two popups that only tell of something: endless battles, and our other game.</summary>
internal static class Promotions
{
    /// <summary>
    /// Feeds both the amount written on the claim button and the reward its controller gives, so
    /// the two cannot disagree.
    /// </summary>
    private const int RewardGems = 50;

    /// <summary>The gift lies over the plain button until it is claimed, and is what this returns.</summary>
    public static Node AddLinkButton(Node group)
    {
        var holder = group.FeatureButton("OtherGame", Icons.Lantern, Keyed("PROMO_BUTTON"), new CrossTournamentButtonController());
        // Moves the button to the front of the group's children, whatever the group already holds.
        holder.SiblingIndex = 0;
        var gift = holder.RoundButton("OtherGameGift", Tone.Gold, Icons.Gift, Top(76, 76));

        // Beneath the caption, whose accents reach up over the button.
        gift.Node.SiblingIndex = 1;
        gift.Clicked += gift.Runs(new LinkGameButtonController()).InitPopupLink;
        return gift.Node;
    }

    public static void LinkGame(Node root)
    {
        var popup = root.AsPopup(640, 540, Keyed("PROMO_TITLE"));
        AddPoster(popup, Resources.Sprite("Art/WorldMap/mothlight_harbour"), Keyed("PROMO_TEXT"));
        var visit = popup.Button("VisitGame", Tone.Green, Keyed("PROMO_VISIT"), 260);
        var claim = popup.Button("VisitForGems", Tone.Gold, Keyed("PROMO_VISIT"), 360);
        claim.Label().Widget.Placement = CampOffers.BesidePrice;
        CampOffers.AddGemPrice(claim).Amount.Text = $"+{RewardGems}";

        var controller = popup.Add(new LinkGamePopupController { linkWithoutGems = visit.Node, linkWithGems = claim.Node });
        // Shared by both buttons, so the link opens and the controller is told in the same way
        // with or without gems.
        void Visit()
        {
            Providers.Current.Device.OpenUrl(MarketingConfig.promotedGameLink);
            controller.DirectLinkToGame();
        }

        visit.OnClick(Visit);
        // Handlers run in the order they are added: the link opens first, then the reward is
        // claimed.
        claim.Clicked += Visit;
        claim.Clicked += claim.Runs(new LinkGameButtonController { rewardValue = RewardGems }).ClaimReward;
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    public static void Endless(Node root)
    {
        var popup = root.AsPopup(640, 540, Keyed("ENDLESS_TITLE"));
        AddPoster(popup, GuideArt.Horde(), Keyed("ENDLESS_TEXT"));
        var done = popup.Button("GotIt", Tone.Green, NoticeId.GotIt);
        var controller = popup.Add(new EndlessPopupController());
        done.OnClick(controller.CloseWithScaleAnimation);
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    private static void AddPoster(PopupView popup, Sprite? picture, Caption text)
    {
        // The picture ends 254 below the top of the body (6 + 248), and the text starts at 266,
        // which leaves a gap of 12.
        popup.Body.Picture(picture, Top(460, 248, y: 6), "Poster").Node.Picture(CampStage.Art("frame"), Fill(-5), "Frame");
        popup.Body.Label(Style.Body, text, Within(top: 266));
    }
}
