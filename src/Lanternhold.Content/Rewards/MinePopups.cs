/*
 * Builds the gem mine's popup and, separately, the timed offer to raise its level. Build lays out
 * the mine, its level table and two button rows that share one place, adds the upgrade and claim
 * cards over them, and hands the parts to PanelGemMine, which handles most of the clicks. AddOffer
 * makes a hidden world-map button and a popup, both driven by one UpgradeLevelMine on the popups'
 * host. Row and Cell draw the level tables of both.
 */
using static Lanternhold.Content.Spinning;
namespace Lanternhold.Content;

/// <summary>The gem mine's popup with its upgrade, and the mine's timed offer.</summary>
internal static class MinePopups
{
    /// <summary>
    /// In expressions this name means the style; in parameter lists it still means the Caption
    /// type, as in Row, which uses both.
    /// </summary>
    private static Style Caption => Style.Strong.Sized(20).OneLine;

    private static Style Figure => Style.Heading.Sized(26).OneLine;

    public static void Build(Node root)
    {
        var popup = root.AsPopup(900, 540, NoticeId.GemMine);
        var panel = popup.Window.Box("Panel", Fill());
        // The margins leave 820 units of width, in which the scene (330) and the table (440) stand
        // 50 apart. The 116 at the bottom clears the button rows, which reach 40 + 64 = 104 units
        // up.
        var body = panel.Box("Body", Within(40, 62, 40, 116));
        var scene = body.Box("Scene", Left(330, 340));
        var effect = scene.Picture(Skin.Rays, Top(320, 320, y: -30), "Effect").Node.Hidden();
        effect.Add(Spin(-20f));
        scene.Picture(TimedRewardsKit.Art("mine"), Top(320, 246), "Mine");
        var level = scene.Label(Style.Heading.Sized(28).OneLine, "", Bottom(320, 34, y: 52), "Level");
        var bar = scene.Bar("Production", Tone.Blue, Bottom(300, 30, y: 16));
        bar.Fill.Fill = ImageFill.Horizontal;
        var clock = scene.Stat("Countdown", Icons.Clock, Style.Strong.Sized(20).OneLine, Bottom(130, 26, y: -16));

        // As tall as its text and two rows, level with the middle of the mine beside it.
        var table = body.Inset("Levels", Right(440, 264));
        table.Label(Style.Body.Sized(19), Keyed("MINE_TEXT"), TopBand(56, 10, 16));
        table.Label(Caption, Keyed("MINE_NOW"), TopLeft(110, 30, 150, 82));
        // This box holds the heading, arrows and figures of the next level, so the whole column
        // can be hidden through one node. It fills the table, so positions inside it are the same
        // as in the table.
        var next = table.Box("Next", Fill());
        next.Label(Caption, Keyed("MINE_NEXT"), TopLeft(160, 30, 280, 82));
        // It covers the area of the next level's figures but is a child of the table, so it can
        // show while that column is hidden.
        var top = table.Label(Style.Strong.Sized(22).In(Ink.Green), NoticeId.MaxLevel, TopLeft(150, 100, 276, 130), "MaxLevel").Node;
        var storageNow = Row(table, next, Icons.Gem, Keyed("MINE_STORAGE"), "Storage", 128);
        var rateNow = Row(table, next, Icons.Pickaxe, Keyed("MINE_PRODUCTION"), "Rate", 192);

        var buttons = panel.Row("Buttons", BottomBand(64, 40, 40), spacing: 20);
        var claim = buttons.Button("Claim", Tone.Green, Keyed("TITLE_CLAIM"), Sized(220, 64), Icons.Gem);
        var claimTwice = buttons.Button("ClaimTwice", Tone.Blue, Keyed("MINE_CLAIM_TWICE"), Sized(220, 64), Icons.Video);
        var upgrade = buttons.Button("Upgrade", Tone.Gold, NoticeId.Upgrade, Sized(220, 64), Icons.Hammer);
        // It shares the band of the default buttons, so only one of the two sets may show at a
        // time; this one starts hidden. PanelGemMine receives this row as a node, but the default
        // buttons one by one.
        var videoMode = panel.Row("VideoUpgrade", BottomBand(64, 40, 40), spacing: 20).Hidden();
        var back = videoMode.Button("Back", Tone.Red, NoticeId.Back, Sized(180, 64));
        var watch = videoMode.Button("WatchVideo", Tone.Blue, Keyed("MINE_WATCH"), Sized(280, 64), Icons.Video);
        var watched = videoMode.Counter("Watched", Icons.Video, Sized(150, 50));
        // As a child of the button, hung 20 units below it, the text moves and hides with the
        // button.
        var watchWait = watch.Node.Label(Style.LightSmall.OneLine, Keyed("FREE_TOMORROW"), BottomBand(20, -20), "Tomorrow").Node;

        var upgradePanel = AddUpgradePanel(popup.Window);
        // PanelGemMine and PanelGemMineButton are both given this card: the first also gets its
        // amount label, the second closes it through Ok.
        var claimed = TimedRewardsKit.ClaimPanel(popup.Window, Icons.Gem);
        var mine = panel.Add(new PanelGemMine
        {
            txtNivel = level,
            txtQtdProducao = bar.Label,
            txtTimecountdown = clock.Label,
            countdownLine = clock.Node,
            bar = bar.Fill,
            txtQtdArmazAtual = storageNow.Now,
            txtQtdArmazProximo = storageNow.Next,
            txtQtdProducaoAtual = rateNow.Now,
            txtQtdProducaoProximo = rateNow.Next,
            txtGemToUpgrade = upgradePanel.Price,
            txtAdCount = watched.Label,
            claimCount = claimed.Amount,
            PanelClaim = claimed.Node,
            btnColetar = claim.Node,
            btnColetar2x = claimTwice.Node,
            btnUpgrade = upgrade.Node,
            nextColumn = next,
            txtLevelMaxAlcancado = top,
            PanelAtualizar = upgradePanel.Node,
            btnUpgradeGemTela2 = upgradePanel.ByGems,
            ObgAmountToUpgrade = upgradePanel.PriceGroup,
            timeCountDownGem = upgradePanel.Wait,
            btnAtualizarWithAd = upgradePanel.ByVideos.Node,
            btnShowAdToUpgrade = videoMode,
            btnAdToUpgrade = watch,
            outlineAdUpgrade = watch.Outline(),
            timeCountDownToUpgrade = watchWait,
            effectUpgrade = effect,
        });
        claim.OnClick(mine.Coletar);
        claimTwice.OnClick(mine.Coletar2xAd);
        upgrade.OnClick(mine.OpenPanelAtualizar);
        back.OnClick(mine.ShowDefaultButtons);
        watch.OnClick(mine.AtualizarWithAd);
        upgradePanel.ByGems.OnClick(mine.AtualizarWithGems);
        upgradePanel.ByVideos.OnClick(mine.AtualizarWithAdClick);
        upgradePanel.Close.OnClick(mine.ClosePanelAtualizar);
        var controller = popup.Add(new PanelGemMineButton { panel = mine, panelClaim = claimed.Node });
        // The two controllers refer to each other, so one link has to be set after both exist.
        // Nothing in PanelGemMine can use owner before this line.
        mine.owner = controller;
        claimed.Ok.OnClick(controller.CloseClaim);
        popup.CloseButton(controller.CloseWithScaleAnimation);

        // The upgrade and the reward open over the mine, with their shade over its red cross too.
        upgradePanel.Node.MoveToFront();
        // Moved after the upgrade card, so that the claim card ends up above it as well.
        claimed.Node.MoveToFront();
    }

    /// <summary>The mine's offer: its panel, and the world-map button that shows while it runs.</summary>
    public static UpgradeLevelMine AddOffer(Node popups, Node buttonGroup)
    {
        // The mine itself, so that the offer is not taken for a second gem mine button.
        var button = buttonGroup.FeatureButton("MineOffer", TimedRewardsKit.Art("mine"), "00:25:00", new ButonUpdateLevelMine()).Hidden();
        // The picture lies under a child that bears the button's own name, so the first string
        // must match the name given to FeatureButton above.
        button.Child("MineOffer")!.Child("Icon")!.Widget().Placement = Fill(10);
        // Index 0 makes the glow the first sibling, drawn behind the picture and caption.
        button.Picture(Skin.Glow, Top(110, 110, y: -16), "Glow").Node.SiblingIndex = 0;
        // The callback returns the view itself, so that AddOfferContent can fill it afterwards.
        var popup = popups.Popup("MineOfferPopup", 800, 500, Keyed("MINE_OFFER_TITLE"), view => view);
        return AddOfferContent(popups, popup, button);
    }

    /// <summary>The offer lives on <paramref name="host"/>, which stays active, so that its clock runs with the popup hidden.</summary>
    private static UpgradeLevelMine AddOfferContent(Node host, PopupView popup, Node button)
    {
        var body = popup.Body;
        body.Picture(TimedRewardsKit.Art("mine"), TopLeft(230, 176, 0, 60), "Mine");
        body.Label(Style.Body.Sized(20), Keyed("MINE_OFFER_TEXT"), TopBand(52), "Text");
        var grid = body.Inset("Levels", TopRight(460, 206, 0, 60));
        // These x values match nowX and nextX below, so the levels stand over their columns. At
        // 130 a cell starts at 145 and is 100 wide, which puts its centre at 195, the middle of
        // 130 to 260.
        var levels = (Now: Cell(grid, "LevelNow", 130, 14, Caption), Next: Cell(grid, "LevelNext", 310, 14, Caption));
        grid.Icon(Icons.ArrowRight, TopLeft(32, 32, 262, 14));
        // The grid is passed as both table and next column, because this table has no next column
        // that hides on its own.
        var rate = Row(grid, grid, Icons.Pickaxe, Keyed("MINE_PRODUCTION"), "Rate", 80, nowX: 130, nextX: 310);
        var storage = Row(grid, grid, Icons.Gem, Keyed("MINE_STORAGE"), "Storage", 140, nowX: 130, nextX: 310);
        var clock = body.Stat("Countdown", Icons.Clock, Style.Strong.Sized(22).OneLine, BottomLeft(160, 30, 30, 4));
        var buy = popup.Buttons.PriceButton(Sized(240, 64));
        // It gets two countdown labels, one in the popup and one that is the map button's caption,
        // so the time can be shown in both places.
        var offer = host.Add(new UpgradeLevelMine
        {
            PanelUpgrade = popup.Root,
            offerButton = button,
            txtCurrentLevel = levels.Now,
            txtNextLevel = levels.Next,
            txtProdInicio = rate.Now,
            txtProdFim = rate.Next,
            txtArmazInicio = storage.Now,
            txtArmazFim = storage.Next,
            txtTimecountdown = clock.Label,
            txtTimecountdown2 = button.Child("Caption")!.Require<Label>(),
            txtPrice = buy.Label(),
            vipPointsText = body.VipPoints(BottomRight(170, 28, 10, 8)),
        });
        buy.OnClick(offer.ProcessBuyItem);
        popup.CloseButton(offer.ClosePanelUpdate);
        return offer;
    }

    /// <summary>A figure of the table, centred where a cell 130 units wide at <paramref name="x"/> would centre it.</summary>
    private static Label Cell(Node parent, string name, float x, float y, Style? style = null) =>
        parent.Label(style ?? Figure, "", TopLeft(100, 34, x + 15f, y), name);

    /// <summary>A line of the level table: its name, the value now and, with an arrow, the value after.</summary>
    private static (Label Now, Label Next) Row(
        Node table, Node next, Sprite icon, Caption caption, string name, float y, float nowX = 140f, float nextX = 296f)
    {
        table.Icon(icon, TopLeft(34, 34, 14, y));
        table.Label(Caption.Left, caption, TopLeft(106, 34, 50, y), name);
        // The arrow goes into the next column with its value, so both hide together. With nextX
        // 296 it spans 264 to 294, just before the figure that starts at 311.
        next.Icon(Icons.ArrowRight, TopLeft(30, 30, nextX - 32f, y + 2f));
        return (Cell(table, name + "Now", nowX, y), Cell(next, name + "Next", nextX, y));
    }

    private static (Node Node, Button ByGems, Node PriceGroup, Label Price, Node Wait, Button ByVideos, Button Close) AddUpgradePanel(Node window)
    {
        // The card is a popup of its own on a hidden child of the mine's window. Its parts are
        // returned in a tuple because their handlers belong to PanelGemMine, which Build creates
        // later.
        var root = window.AddChild("UpgradePanel").Hidden();
        var popup = root.AsPopup(600, 360, Keyed("MINE_UPGRADE_TITLE"));
        var column = popup.Body.Column("Ways", Fill(), spacing: 20, alignment: 0.5f);
        var byGems = column.Button("ByGems", Tone.Green, Keyed("MINE_UPGRADE_GEMS"), Sized(484, 72));
        // The label gives up 170 units on the right, where the gem icon and price reach 164 units
        // in from the edge.
        byGems.Label().Widget.Placement = Within(20, 6, 170, 10);
        var priceGroup = byGems.Node.Box("PriceGroup", Fill());
        var price = priceGroup.Label(Style.Button.Left.OneLine, "", Right(110, 40, 16), "Price");
        priceGroup.Icon(Icons.Gem, Right(36, 36, 128));
        // It takes the place of PriceGroup, so the two should not show together; it starts hidden
        // while the price shows.
        var wait = byGems.Node.Label(Style.Light.Sized(20).OneLine, Keyed("FREE_TOMORROW"), Right(150, 40, 16), "Tomorrow").Node.Hidden();
        var byVideos = column.Button("ByVideos", Tone.Blue, Keyed("MINE_UPGRADE_VIDEOS"), Sized(484, 72), Icons.Video);
        // The handler is empty because no controller exists yet; Build adds ClosePanelAtualizar to
        // the returned button.
        return (root, byGems, priceGroup, price, wait, byVideos, popup.CloseButton(() => { }));
    }
}
