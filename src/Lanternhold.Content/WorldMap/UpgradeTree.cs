/*
 * Builds the upgrade popup: a column of tower chains on the left, and a sheet for the chosen tier
 * on the right. Build calls AddChain for each tower, which calls AddTier for each tier, and the
 * controllers they return are gathered into UpgradePopupController. AddInformation supplies the
 * sheet's texts, icon and price in the same way. A tower's index picks its tone, its picture and
 * its place in the list, so these must keep the same order.
 */
using Lanternhold.Upgrade;

namespace Lanternhold.Content;

/// <summary>The popup of tower upgrades: a chain of five tiers behind each tower, and the chosen tier described beside them.</summary>
internal static class UpgradeTree
{
    /// <summary>
    /// Must hold the whole chain: with five tiers the last button starts at 150 + 4 × 128 = 662 and
    /// ends at 746.
    /// </summary>
    private const float TreeWidth = 770f;
    private const float ChainHeight = 110f;
    private const float TierSize = 84f;
    private const float TierStep = 128f;
    private const float FirstTier = 150f;

    /// <summary>By tower kind.</summary>
    private static readonly Tone[] Tones = [Tone.Green, Tone.Blue, Tone.Red, Tone.Violet];

    public static void Build(Node root)
    {
        var popup = root.AsPopup(1200, 560, NoticeId.Upgrades);
        // Four chains of 110 with three gaps of 6 fill the 458 exactly, so a fifth tower or a
        // taller chain would need more height.
        var chains = popup.Body.Column("Chains", Left(TreeWidth, 458), spacing: 6, alignment: 0.5f);
        var side = popup.Body.Box("Side", Within(left: TreeWidth + 16f));
        // The 72 left free below holds the reset button, 62 tall, and the counter of free stars.
        var sheet = side.Card("Tier", Within(bottom: 72));
        var buy = sheet.Button("BuyUpgrade", Tone.Green, NoticeId.Upgrade, BottomRight(186, 62, 18, 18));
        // The controller gets its own RGBToGrayscale over this button's face, so the button's own
        // greying is switched off to leave the look to one of them.
        buy.GreysWhenLocked = false;
        side.Button("ResetUpgrades", Tone.Blue, NoticeId.Reset, BottomRight(174, 62)).Runs(new ResetButtonController());

        // Initializers run from top to bottom, so the marker and the flourish join the body after
        // the chains and lie over them. The marker is 4 larger than a tier button, which shows as
        // a rim of 2 on each side.
        var controller = popup.Add(new UpgradePopupController
        {
            upgradeGroupControllers = [.. Enumerable.Range(0, Tones.Length).Select(towerID => AddChain(chains, towerID))],
            upgradeInformationController = AddInformation(sheet),
            upgradeButton = buy.Runs(new Upgrade.UpgradeButtonController { button = buy, rGBToGrayscale = buy.Node.Add(new RGBToGrayscale { material = buy.Face() }) }),
            playerStar = side.Counter("FreeStars", Icons.Star, BottomLeft(150, 58, y: 2)).Label,
            upgradeSelectedImage = popup.Body.Marker("Selected", TierSize + 4f, TierSize + 4f),
            upgradedEffectAnimator = popup.Body.AddFlourish("Bought", Center(220, 220), UpgradePopupController.EffectTrigger),
        });
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    private static UpgradeGroupController AddChain(Node chains, int towerID)
    {
        var chain = chains.Inset($"Chain{towerID}", Sized(TreeWidth, ChainHeight));
        // Added before the tower and the tiers, so that the links run beneath them.
        var links = chain.Box("Links", Fill());
        chain.Icon(GuideArt.Tower(towerID, TowerTier.LastNormal), Left(104, 104, 10), "Tower");
        // Nothing is built here yet: the spread below runs this query once. Going through it a
        // second time would add every tier to the chain again.
        var tiers = Enumerable.Range(0, ReadWriteDataGlobalUpgrade.Tiers).Select(tier => AddTier(chain, links, towerID, tier));
        return chain.Add(new UpgradeGroupController { listTierUpgrade = [.. tiers] });
    }

    private static TierUpgradeController AddTier(Node chain, Node links, int towerID, int tier)
    {
        // One id picks the icon and is also given to the controller, so that the picture matches
        // the upgrade it stands for.
        int upgradeID = TowerUpgrades.HeadlineOf(towerID, tier);
        float x = FirstTier + (tier * TierStep);
        // Runs from 66 before this button to 14 inside it. Neighbouring buttons are 44 apart, so
        // both ends are tucked under: 22 beneath the previous button and 14 beneath this one. The
        // first link starts beneath the tower's picture instead.
        var link = links.Bar($"Link{tier}", Tone.Gold, Left(80, 18, x - 66f, 4));
        var button = chain.RoundButton($"Tier{towerID}_{tier}", Tones[towerID], IconOf(upgradeID), Left(TierSize, TierSize, x, 4));
        button.Icon().Widget.Placement = Fill(13);
        // The negative offsets hang the plate over the button's lower right corner, clear of the
        // middle of the icon.
        var price = button.Node.Plate("Price", BottomRight(52, 28, -14, -12));
        price.Icon(Icons.Star, Left(20, 20, 6, 1));

        // The controller receives the parts that change with the tier's state. Of the link it gets
        // only the fill, so the bar's empty ground is left alone.
        return button.Runs(new TierUpgradeController
        {
            towerID = towerID,
            tierID = tier,
            upgradeAbilityID = upgradeID,
            image = button.Icon(),
            ground = button.Face(),
            price = price,
            starRequire = price.Label(Style.LightSmall.OneLine, "", Within(left: 24, right: 6, bottom: 2)),
            upgradedImage = button.Node.Icon(Icons.Tick, TopRight(34, 34, -8, -4), "Owned").Node,
            upgradedLine = link.Fill.Node,
        });
    }

    private static UpgradeInformationController AddInformation(Node sheet)
    {
        // Stands at the same corner as the owned counter below, so only one of the two should show
        // at a time; the owned one starts hidden. Kept in a variable because the controller needs
        // both its node and its label.
        var price = sheet.Counter("TierPrice", Icons.Star, BottomLeft(100, 54, 18, 23));
        return sheet.Add(new UpgradeInformationController
        {
            upgradeTierIcon = sheet.Picture(Skin.Slot, Top(124, 124, y: 18), "Frame").Node.Icon(null, Fill(14)),
            // A long name, such as "Бронебойные Наконечники", takes a second line rather than shrink.
            upgradeTierTitle = sheet.Label(Style.Heading, "", TopBand(64, 144, 16), "TierTitle"),
            upgradeTierDescription = sheet.Label(Style.Body, "", Within(22, 208, 22, 88), "TierDescription"),
            price = price.Node,
            starRequire = price.Label,
            owned = sheet.Counter("TierOwned", Icons.Tick, BottomLeft(200, 54, 18, 23), NoticeId.Owned).Node.Hidden(),
        });
    }

    /// <summary>
    /// The switch is evaluated before the joining, so Range gives "Art/Upgrades/high-ground". An id
    /// without a line of its own falls through to the shackle without any error, so a new upgrade
    /// needs its own line to get its own picture.
    /// </summary>
    private static Sprite? IconOf(int upgradeID) => Resources.Sprite("Art/Upgrades/" + upgradeID switch
    {
        GlobalUpgradeId.Discount => "purse",
        GlobalUpgradeId.Range => "high-ground",
        GlobalUpgradeId.GreaterRange => "eagle-eye",
        GlobalUpgradeId.Reload => "drum",
        GlobalUpgradeId.GreaterReload => "powder-keg",
        GlobalUpgradeId.InstantRespawn => "horn",
        GlobalUpgradeId.CriticalStrike => "bullseye",
        GlobalUpgradeId.IgnoreArmor => "bodkin",
        GlobalUpgradeId.Damage => "blast",
        GlobalUpgradeId.SoldierArmor => "breastplate",
        GlobalUpgradeId.SoldierHealth => "rations",
        _ => "shackle",
    });
}
