/*
 * Builds the hint and the five panels that share the area beside the bag, and exposes the panels
 * so that the screen can show, hide and fill them. The constructor lays them down in order over
 * one another, with the hint lowest and the only one visible at first. Connect is the second step,
 * to be called once when InventoryManager exists: it wires the buttons whose handlers live outside
 * their own panel and adds the back buttons. Handlers that belong to a panel itself, such as
 * selling, upgrading and fusing, are wired while that panel is built.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The panels that take turns beside the bag. Later ones lie over earlier ones.</summary>
internal sealed class RuneSidePanels
{
    private const float ButtonHeight = 56f;
    /// <summary>
    /// Two half buttons, their gap and the margins fill the side's width: 18 + 158 + 10 + 158 + 18
    /// = 362.
    /// </summary>
    private const float HalfButton = 158f;
    private const float Margin = 18f;

    /// <summary>Between two half buttons side by side, as the side's width leaves it.</summary>
    private const float ButtonGap = 10f;

    private static readonly Style Name = Style.Title.Sized(24);
    private static readonly Style Line = Style.Light.Sized(20);

    /// <summary>
    /// The order here is the order of the rows on screen. The type decides which runes a row
    /// reports on and the caption what the player reads, so the two must be changed together.
    /// </summary>
    private static readonly (ItemType Type, Sprite Icon, Caption Caption)[] StatRows =
    [
        (ItemType.Scroll, Icons.Heart, NoticeId.Health), (ItemType.Shoes, Icons.Sword, NoticeId.Damage),
        (ItemType.Armor, Icons.Bolt, Keyed("RUNE_ATTACK_INTERVAL")), (ItemType.Necklace, Icons.Shield, NoticeId.Armor),
        (ItemType.Ring, Icons.MagicShield, NoticeId.MagicResistance), (ItemType.Helmet, Icons.Plus, NoticeId.Regeneration),
        (ItemType.Book, Icons.Target, NoticeId.CriticalChance), (ItemType.Potion, Icons.Skull, Keyed("RUNE_FURY_STAT")),
        (ItemType.Weapon, Icons.Hourglass, Keyed("RUNE_COOLDOWN_CUT")), (ItemType.Material, Icons.Clock, NoticeId.RespawnTime),
    ];

    private readonly Node side;
    private readonly Button help;

    public RuneSidePanels(Node side)
    {
        this.side = side;
        // The hint comes first so that it lies under the panels and shows when they are hidden.
        help = AddHint();
        Details = AddDetails(Panel("Details"));
        Stats = AddStats(Panel("Stats"));
        Sale = AddSale(Panel("Sale"));
        Upgrade = AddUpgrade(Panel("UpgradePanel"));
        Fuse = AddFuse(Panel("FusePanel"));
    }

    public RuneDetails Details { get; }

    public Node Stats { get; }

    public RuneSellPanel Sale { get; }

    public RuneUpgradePanel Upgrade { get; }

    public RuneFusePanel Fuse { get; }

    public void Connect(InventoryManager screen)
    {
        help.OnClick(screen.Panels.RuneComing);
        Details.btnAdd.OnClick(screen.AddItem);
        Details.btnRemove.OnClick(screen.RemoveItem);
        Details.btnSell.OnClick(screen.SellSelected);
        // These two buttons are added here and not in AddDetails because the details are built
        // before the upgrade and fuse panels they open.
        Details.Node.Button("Upgrade", Tone.Gold, NoticeId.Upgrade, LeftButton(row: 1)).OnClick(Upgrade.OnClickOpenMelhorar);
        Details.Node.Button("Fuse", Tone.Violet, Keyed("RUNE_FUSE"), RightButton(row: 1)).OnClick(Fuse.OnClickOpenFundir);
        // The statistics and the sale are closed through RunePanels, while the upgrade and fuse
        // panels close themselves. A second call to Connect would put a second set of buttons on
        // top.
        AddBack(Stats, screen.Panels.ClosePanelRuneStats);
        AddBack(Sale.Node, screen.Panels.ClosePanelSellRunes);
        AddBack(Upgrade.Node, Upgrade.Close);
        AddBack(Fuse.Node, Fuse.OnClickCloseFundir);
    }

    /// <summary>
    /// Row 0 starts 18 above the bottom edge and row 1 at 18 + 56 + 6 = 80, which leaves 6 between
    /// them.
    /// </summary>
    private static Placement LeftButton(int row = 0) => BottomLeft(HalfButton, ButtonHeight, Margin, Margin + (row * (ButtonHeight + 6)));

    private static Placement RightButton(int row = 0) => BottomRight(HalfButton, ButtonHeight, Margin, Margin + (row * (ButtonHeight + 6)));

    private static void AddBack(Node panel, Action close) =>
        panel.RoundButton("Back", Tone.Wood, Icons.Back, TopLeft(46, 46, 10, 10)).OnClick(close);

    /// <summary>A panel's heading beside its back button, tall enough for two lines at full size, as "Tippe Runen zum Verkaufen an" takes.</summary>
    private static Label Heading(Node panel, Caption caption) => panel.Label(Name, caption, TopBand(54, 6, 58), "Heading");

    private static RuneImages Showpiece(Node panel, float y)
    {
        // The glow is added first to lie behind the rune, and shares its centre: y - 44 + 100
        // equals y + 56, half the rune's 112.
        panel.Icon(Skin.Glow, Top(200, 200, y: y - 44), "Glow").Color = Ink.Gold.WithAlpha(0.45f);
        return panel.RuneIcon(Top(112, 112, y: y));
    }

    /// <summary>
    /// Equip and Unequip take the same place, so they are meant as alternatives. The set bonus ends
    /// at 254 + 56 = 310, clear of the upper button row that Connect adds, which starts at 322 in a
    /// side 458 high.
    /// </summary>
    private static RuneDetails AddDetails(Node panel) => panel.Add(new RuneDetails
    {
        RuneIcon = Showpiece(panel, y: 66),
        RuneName = panel.Label(Name, "", TopBand(46, 12, Margin), "Name"),
        RuneRarity = panel.Label(Line.In(Ink.Gold), "", TopBand(28, 182), "Rarity"),
        RuneStatMain = panel.Label(Style.Number, "", TopBand(36, 216, Margin), "MainStat"),
        RuneStatBonus = panel.Label(Line.Sized(18), "", TopBand(56, 254, Margin), "SetBonus"),
        btnAdd = panel.Button("Equip", Tone.Green, Keyed("RUNE_EQUIP"), LeftButton()),
        btnRemove = panel.Button("Unequip", Tone.Blue, Keyed("RUNE_UNEQUIP"), LeftButton()),
        btnSell = panel.Button("Sell", Tone.Red, NoticeId.Sell, RightButton()),
    });

    private static Node AddStats(Node panel)
    {
        Heading(panel, Keyed("RUNE_STATISTICS"));
        // The insets leave 362 - 14 - 16 = 332, the width of a row. Eleven rows with their gaps
        // take 11 * 30 + 10 * 4 = 370 of the 384 units of height, so there is no room for a
        // twelfth.
        var rows = panel.Column("Rows", Within(14, 62, 16, 12), spacing: 4);
        foreach (var (type, icon, caption) in StatRows)
        {
            rows.Add(new ItemStatView { txtStat = StatRow(rows, type.ToString(), icon, caption), runeType = type });
        }

        // Range belongs to no rune type in the table, so its row is marked by a flag instead.
        rows.Add(new ItemStatView { txtStat = StatRow(rows, "Range", Icons.Bow, NoticeId.Range), isRange = true });
        return panel;
    }

    private static Label StatRow(Node rows, string name, Sprite icon, Caption caption)
    {
        var row = rows.Box(name + "Row", Sized(332, 30));
        row.Icon(icon, Left(26, 26));
        // The caption holds to the left edge and the value to the right, and their boxes overlap
        // in the middle, so either may use that space. The value's label alone is returned, as its
        // text is what changes.
        row.Label(Line.Sized(16).Left.OneLine, caption, Within(left: 30, right: 80));
        return row.Label(Style.LightSmall.Sized(16).Right.OneLine, "", Within(left: 110), name);
    }

    private static RuneSellPanel AddSale(Node panel)
    {
        Heading(panel, Keyed("RUNE_SELL_TITLE"));
        // The bottom inset of 136 clears the total, which reaches 82 + 48 = 130.
        var list = panel.GridList("Rows", Within(12, 60, 12, 136), 58, 58, spacing: 6).Content.Node;
        // One entry is made ahead for each place in the bag, so a sale of the whole bag needs no
        // new nodes. The entries stay hidden until they are given a rune.
        var sale = panel.Add(new RuneSellPanel
        {
            GridSell = [.. Enumerable.Range(0, DataInventory.BagSize).Select(_ => SaleRow(list))],
            textStoneReceiveSell = panel.Counter("Total", Icons.Stone, Bottom(170, 48, y: 82)).Label,
        });
        // The pair shares the row by the lengths of their captions, as "Zaznacz wszystko" needs.
        var pair = panel.Box("Buttons", BottomBand(ButtonHeight, Margin, Margin));
        pair.Add(new TabShares { Margin = 2f * Kit.CaptionEnds, Spacing = ButtonGap });
        pair.Button("All", Tone.Blue, Keyed("RUNE_SELECT_ALL"), Sized(HalfButton, ButtonHeight)).OnClick(sale.AddAllToSell);
        pair.Button("Confirm", Tone.Red, NoticeId.Sell, Sized(HalfButton, ButtonHeight)).OnClick(sale.Sell);
        return sale;
    }

    private static ItemSell SaleRow(Node list)
    {
        var item = list.RuneItem(Sized(58, 58), "Entry");
        var row = item.Node.Add(new ItemSell { itemObj = item });
        item.Node.AsButton().OnClick(row.ClickDeselect);
        return row;
    }

    private static RuneUpgradePanel AddUpgrade(Node panel)
    {
        var icon = Showpiece(panel, y: 76);
        panel.Icon(Icons.ArrowDown, Top(24, 24, y: 229));
        // The name keeps clear of the back button on its left, and may reach nearer the right edge, as a long one needs.
        var nameBand = TopBand(58, 8, 38);
        // In a panel 362 wide the band first runs from 38 to 324. The shift of 20 moves it to 58
        // to 344, past the back button, which ends at 10 + 46 = 56.
        nameBand = nameBand with { Position = nameBand.Position with { X = 20f } };
        // The arrow fills the space from 229 to 253 between the present stat, which ends at 228,
        // and the next one. The hammer and the verdict both hang on the icon's root, so they move
        // with the rune.
        var upgrade = panel.Add(new RuneUpgradePanel
        {
            RuneIconMelhorar = icon,
            RuneNameMelhorar = panel.Label(Name.Sized(20), "", nameBand, "Name"),
            RuneStatMainMelhorar = panel.Label(Line, "", TopBand(28, 200, Margin), "Now"),
            RuneStatNextMelhorar = panel.Label(Line, "", TopBand(28, 253, Margin), "Next"),
            txtChangeToUpgrade = panel.Label(Line.In(Ink.Gold), "", TopBand(30, 292, Margin), "Chance"),
            txtGemToUpgrade = panel.Counter("GemPrice", Icons.Gem, Bottom(130, 46, -70, 82)).Label,
            txtStoneToUpgrade = panel.Counter("StonePrice", Icons.Stone, Bottom(130, 46, 70, 82)).Label,
            btnMelhorar1x = panel.Button("Confirm", Tone.Green, NoticeId.Upgrade, Bottom(230, ButtonHeight, y: Margin), Icons.Hammer),
            animSlotUp = RuneEffects.AddHammering(icon.Root()),
            animUpgrade = RuneEffects.AddVerdict(icon.Root()),
        });
        upgrade.btnMelhorar1x.OnClick(upgrade.UpgradeRune);
        return upgrade;
    }

    private static RuneFusePanel AddFuse(Node panel)
    {
        // The altar has no size of its own: it marks the centre of the result, from which the
        // places below are measured, with negative y pointing down.
        var altar = panel.Box("Altar", Top(0, 0, y: 114));
        Vector2[] places = [new(0, -134), new(-112, -112), new(112, -112)];
        // The grooves are made before the slots so that the slots cover their ends. Lines and
        // ingredient slots come from the same array, so one index means the same ingredient in
        // both.
        var lines = Array.ConvertAll(places, place => FuseLine(altar, place));
        var price = panel.Counter("StonePrice", Icons.Stone, LeftButton());
        var result = FuseSlot(altar, "Result", Center(100, 100));
        var fuse = panel.Add(new RuneFusePanel
        {
            SlotFundir = Array.ConvertAll(places, place => FuseSlot(altar, "Ingredient", Center(78, 78, place.X, place.Y))),
            lineActive = lines,
            SlotFundirFuturo = result,
            RuneNameFundir = Heading(panel, ""),
            txtFundirMsg = panel.Label(Line.Sized(18), "", BottomBand(80, 80, Margin), "Message"),
            txtStoneToFundir = price.Label,
            imgGemFundir = price.Icon,
            btnFundir = panel.Button("Confirm", Tone.Green, Keyed("RUNE_FUSE"), RightButton()),
            animFundir = RuneEffects.AddFusing(result.Node),
        });
        fuse.btnFundir.OnClick(fuse.Fundir);
        return fuse;
    }

    /// <summary>A groove from an ingredient to the result; returns the light that fills it.</summary>
    private static Node FuseLine(Node altar, Vector2 from)
    {
        // The groove is as long as the distance, centred halfway and turned towards the
        // ingredient. For (112, -112) that is a length of about 158, a centre at (56, -56) and an
        // angle of -45 degrees.
        var groove = altar.Picture(Skin.Track, Center(from.Length(), 16, from.X / 2, from.Y / 2), "Groove").Node;
        groove.LocalRotation = MathF.Atan2(from.Y, from.X) * Maths.RadiansToDegrees;
        return groove.Picture(Skin.Filling(Tone.Gold), Fill(3), "Line").Node;
    }

    private static InventoryItemGeneric FuseSlot(Node altar, string name, Placement place)
    {
        var images = altar.Socket(name, place).RuneIcon(Fill());
        var root = images.Root();
        var level = RuneViews.LevelTag(images);
        // The group sits on the rune's root, inside the socket, so fading it takes the rune and
        // its level together and leaves the socket as it is.
        return root.Add(new InventoryItemGeneric { images = images, levelText = level, material = root.Add(new CanvasGroup()) });
    }

    private static void Ornament(Node parent, Rarity rarity, string picture, Placement place) =>
        parent.Icon(RuneDefinitions.Picture($"stone-{rarity}"), place).Node.Icon(RuneDefinitions.Picture(picture), Fill(22));

    /// <summary>
    /// A panel covers the whole side and takes hits, so that taps do not fall through to the panel
    /// or the hint beneath.
    /// </summary>
    private Node Panel(string name) => side.Picture(Skin.Plate, Fill(), name).TakingHits().Node.Hidden();

    private Button AddHint()
    {
        var hint = side.Plate("Hint", Fill());
        hint.Icon(Skin.Glow, Top(260, 260, y: 0), "Glow").Color = Ink.Gold.WithAlpha(0.4f);
        Ornament(hint, Rarity.Rare, "might", Top(108, 108, -92, 104));
        Ornament(hint, Rarity.Epic, "haste", Top(108, 108, 92, 104));
        // The middle stone comes last to lie in front: it reaches from -54 to 54, while its
        // neighbours begin at 38 on either side.
        Ornament(hint, Rarity.Legendary, "vigour", Top(108, 108, 0, 60));
        hint.Label(Line, Keyed("RUNE_HINT"), Within(26, 226, 26, 76));
        return hint.RoundButton("Help", Tone.Blue, Icons.Help, Bottom(54, 54, y: Margin));
    }
}
