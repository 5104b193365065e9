/*
 * Builds the camp's offer buttons in one box and hands them to an UpgradeNBuyGroupController with
 * the gem counter's label. The buttons all fill the box and none is hidden here, so the choice of
 * the one to show is left to the controllers. AddGemPrice lays out the price for level up and buy
 * here, and for the unlock button of PetPopup.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The three buttons that share the place under a hero's statistics: level up, buy, and locked.</summary>
internal static class CampOffers
{
    /// <summary>Where a button's caption goes to the left of the price that <see cref="AddGemPrice"/> puts on it.</summary>
    public static readonly Placement BesidePrice = Within(16, 4, 140, 12);

    private static readonly Style Type = Style.Button.OneLine;
    /// <summary>
    /// Measured from the right edge, the amount runs from 12 to 98 and the gem from 100 to 136,
    /// while BesidePrice ends the caption at 140. Move one of them and the others must follow.
    /// </summary>
    private static readonly Placement Price = Right(86, 44, 12, 4);

    public static UpgradeNBuyGroupController Add(Node parent, Placement place, Label gems)
    {
        var group = parent.Box("Offers", place);
        var locked = group.Button("Locked", Tone.Wood, NoticeId.Locked, Fill(), Icons.Lock);
        locked.Interactable = false;
        return group.Add(new UpgradeNBuyGroupController
        {
            upgradeButtonController = AddLevelUp(group),
            buyButtonController = AddBuy(group),
            lockButton = locked.Node,
            totalGemText = gems,
        });
    }

    /// <summary>Writes a price in gems at a button's right end.</summary>
    public static (Node Gem, Label Amount) AddGemPrice(Button button) =>
        (button.Node.Icon(Icons.Gem, Right(36, 36, 100, 4), "Gem").Node, button.Node.Label(Type.Left, "", Price, "Price"));

    private static HeroCamp.UpgradeButtonController AddLevelUp(Node group)
    {
        var button = group.Button("LevelUp", Tone.Green, "", Fill());
        // The controller is given a green face and a wooden one for the top level, so the button's
        // own greying is turned off and does not tint them.
        button.GreysWhenLocked = false;
        var (gem, price) = AddGemPrice(button);
        return button.Runs(new HeroCamp.UpgradeButtonController
        {
            button = button,
            imageButton = button.Face(),
            normalSprite = Skin.Button(Tone.Green),
            maxLevelsprite = Skin.Button(Tone.Wood),
            statusText = button.Node.Label(Type, "", BesidePrice, "Status"),
            maxLevelText = button.Label(),
            miniGem = gem,
            upgradePriceText = price,
        });
    }

    private static BuyButtonController AddBuy(Node group)
    {
        // Two layouts share this face: "Buy" with a price in gems, and VIP points with a price in
        // money. They overlap, as the money label covers 12 to 162 from the right, so the
        // controller gets the parts separately to show one set or the other.
        var button = group.PictureButton("BuyHero", Skin.Button(Tone.Gold), Fill());
        var (gem, price) = AddGemPrice(button);
        var vip = button.Node.Stat("Vip", Icons.Crown, Type.Sized(22), Left(90, 34, 16, 4));
        // The negative inset puts the unit just outside the right end of the points, as wide as it
        // is shifted.
        vip.Node.Label(Type.Sized(17).Left, Keyed("CAMP_VIP"), Right(50, 34, -50), "Unit");
        return button.Runs(new BuyButtonController
        {
            objTextBuy = button.Node.Label(Type, NoticeId.Buy, BesidePrice).Node,
            miniGemIcon = gem,
            buyValue_Gem = price,
            buyValue_Money = button.Node.Label(Type, "", Right(150, 44, 12, 4), "Money"),
            objVipPoints = vip.Node,
            vipPointsText = vip.Label,
            shopItems = button.Node.Add(new ReadDataShopItemAttribute()),
        });
    }
}
