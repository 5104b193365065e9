/*
 * Builds one popup with three alternative offers beside the hero's picture: training to the top
 * level, training by one level, and the pet. AddGroup lays out what the offers share, and Build
 * adds the buttons that set them apart. AskToBuyPopupController receives the groups, the price
 * labels and the VIP points, and its methods answer the buttons.
 */
namespace Lanternhold.Content;

/// <summary>The popup that offers to train a hero who was just bought, and then their pet.</summary>
internal static class AskToBuyPopup
{
    public static void Build(Node root)
    {
        var popup = root.Hidden().AsPopup(760, 420, NoticeId.SpecialOffer);
        var showcase = popup.Body.Showcase(StoreKit.Tint.Special, Left(270, 300, y: -2));
        var hero = showcase.Icon(null, Bottom(230, 230, y: 30), "Hero");

        var maxLevel = AddGroup(popup, "MaxLevel", Icons.ArrowUp, Keyed("ASK_MAX_LEVEL"), Keyed("ASK_MAX_LEVEL_TEXT"));
        var oneLevel = AddGroup(popup, "OneLevel", Icons.ArrowUp, Keyed("ASK_ONE_LEVEL"), Keyed("ASK_ONE_LEVEL_TEXT"));
        var pet = AddGroup(popup, "Pet", Icons.Heart, Keyed("ASK_PET"), Keyed("ASK_PET_TEXT"));
        // The price buttons come before the controller, which needs their labels, and get their
        // handlers after it, since those are its methods.
        var buyLevels = maxLevel.PriceButton(Bottom(260, 64, y: 8));
        var buyPet = pet.PriceButton(Bottom(260, 64, y: 8));

        var ask = popup.Add(new AskToBuyPopupController
        {
            buyHeroMaxLevelGroup = maxLevel,
            priceBuyHero = buyLevels.Label(),
            vipBuyHero = maxLevel.VipPoints(Bottom(110, 26, y: 80)),
            buyHero1LevelGroup = oneLevel,
            buyHeroPet = pet,
            priceBuyHeroPet = buyPet.Label(),
            vipBuyPet = pet.VipPoints(Bottom(110, 26, y: 80)),
            ShowHero = heroID => hero.Sprite = HeroArt.FigureOf(heroID).Picture,
        });
        buyLevels.OnClick(ask.PurchaseHeroMaxLevel);
        buyPet.OnClick(ask.PurchaseHeroPet);
        // This offer is paid for by watching a video, so it has neither a price nor VIP points to
        // hand to the controller.
        oneLevel.Button("Watch", Tone.Blue, NoticeId.WatchVideo, Bottom(280, 64, y: 8), Icons.Video).OnClick(ask.PurchaseHeroOneLevel);
        popup.CloseButton(ask.CloseWithScaleAnimation);
    }

    private static Node AddGroup(PopupView popup, string name, Sprite icon, Caption heading, Caption text)
    {
        // All the groups fill the same area, to the right of the showcase, so only one should be
        // active at a time.
        var group = popup.Body.Box(name, Within(left: 294));
        // The negative offset hangs the emblem outside the group, over the showcase: 294 - 100
        // puts its left edge at 194, and the showcase is 270 wide.
        group.Picture(Skin.Round(Tone.Blue), TopLeft(72, 72, -100, 22), "Emblem").Node.Icon(icon, Fill(15));
        group.Label(Style.Heading.Sized(30), heading, TopBand(48, y: 16), "Heading");
        group.Picture(Skin.Divider, Top(260, 16, y: 64));
        group.Label(Style.Body, text, TopBand(112, y: 84), "Text");
        return group;
    }
}
