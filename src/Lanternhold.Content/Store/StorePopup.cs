/*
 * Builds the store popup: a row of tabs, one panel per tab on a common shelf, and the counters for
 * gems and VIP level. The tab id ties it together, as it is the index into the captions, the
 * buttons, the panels and the listed items alike. The tile classes fill the panels, the group
 * controllers are attached to the results, and StorePopupController receives them all before the
 * first tab is selected.
 */
namespace Lanternhold.Content;

/// <summary>The store: five tabs over a shelf, with the player's gems and VIP level beside them.</summary>
internal static class StorePopup
{
    private const float HeaderHeight = 48f;

    /// <summary>From the popup's left edge to the VIP level, which the tabs share by the lengths of their captions.</summary>
    private const float TabsWidth = 770f;

    private const float TabGap = 4f;
    private const float TabMargin = 10f;

    /// <summary>By tab id.</summary>
    private static readonly (string Name, Caption Caption)[] Tabs =
    [
        ("Gems", NoticeId.Gems), ("PowerUps", NoticeId.PowerUps), ("Offers", Keyed("STORE_OFFERS")), ("Runes", NoticeId.Runes),
        ("Stones", Keyed("STORE_STONES")),
    ];

    public static void Build(Node root)
    {
        var popup = root.Hidden().AsPopup(1200, 560, NoticeId.Store);
        // This comes before the shelves because ResourceShelf passes it on to work out what each
        // pack holds while its cards are being built.
        var shop = root.Add(new ReadDataShopItemAttribute());
        var tabRow = popup.Body.Box("Tabs", TopLeft(TabsWidth, HeaderHeight, x: 10));
        // The margin comes to 24: 10 on either side of a caption and the gap of 4.
        tabRow.Add(new TabShares { Spacing = TabGap, Margin = TabMargin * 2f + TabGap });
        // The position in Tabs becomes the tab id, so changing the order there means changing
        // StoreTab and the listItems below to match.
        var buttons = Tabs.Select((_, tabID) => AddTabButton(tabRow, tabID)).ToList();
        var shelf = popup.Body.Inset("Shelf", Within(top: HeaderHeight - 2, bottom: -6));
        var panels = Tabs.Select(tab => shelf.Box(tab.Name + "Panel", Fill(3))).ToList();

        // The gem shelf alone is left visible, in line with the tab selected at the end.
        var gems = PackTiles.GemShelf(panels[StoreTab.Gems]);
        var powerUps = PowerUpTiles.Shelf(panels[StoreTab.PowerUps]).Hidden();
        var offers = BundleTiles.Shelf(panels[StoreTab.Offers]).Hidden();
        var resources = PackTiles.ResourceShelf(panels[StoreTab.Runes], shop).Hidden();
        var stones = PackTiles.StoneShelf(panels[StoreTab.Stones]).Hidden();
        AddVipButton(popup.Body);

        // The resource shelf's node carries two controllers, one for runes and one for the other
        // resources, and both get the same scroll view.
        var store = popup.Add(new StorePopupController
        {
            GemPackGroupController = gems.Node.Add(new GemPackGroupController { scrollRect = gems }),
            ItemPowerUpGroupController = powerUps,
            SaleBundleGroupController = offers,
            RunePackGroupController = resources.Node.Add(new RunePackGroupController { scrollRect = resources }),
            RecursosPackGroupController = resources.Node.Add(new RecursosPackGroupController { scrollRect = resources }),
            StonePackGroupController = stones.Node.Add(new StonePackGroupController { scrollRect = stones }),
            TabsGroupController = shelf.Add(new TabsGroupController
            {
                listTabs = panels,
                buttonsSelecTab = buttons,
                listItems = [gems.Node, powerUps.Node, offers.Node, resources.Node, stones.Node],
            }),
            ReadDataShopItemAttribute = shop,
            gemController = popup.Body.GemCounter("StoreGems", TopRight(160, 46, y: -5)),
        });
        store.TabsGroupController.Select(StoreTab.Gems);
        popup.CloseButton(store.CloseWithScaleAnimation);
    }

    /// <summary>
    /// The tab starts with no width; TabShares on the row divides the space by caption length. The
    /// selected picture is added before the text, so the caption is drawn over it.
    /// </summary>
    private static SelectTabButtonController AddTabButton(Node row, int tabID)
    {
        var (name, caption) = Tabs[tabID];
        var button = row.PictureButton(name + "Tab", Skin.Tab, TopLeft(0, HeaderHeight));
        button.Springiness = 0.4f;
        return button.Runs(new SelectTabButtonController
        {
            TabID = tabID,
            image = button.Node.Picture(Skin.TabSelected, Fill(), "Selected"),
            text = button.Node.Label(Style.Button.Sized(21).OneLine, caption, Within(TabMargin, 8, TabMargin, 2)),
            textColorHighlight = Color.White,
            textColorNormal = Color.Hex(0xe8d2a8),
        });
    }

    /// <summary>
    /// The gem counter takes 160 at the right edge, so an offset of 168 leaves a gap of 8 between
    /// the two. The whole counter is the button, and the info badge is only a picture on it.
    /// </summary>
    private static void AddVipButton(Node body)
    {
        var level = body.VipLevelCounter("VipLevel", TopRight(160, 46, x: 168, y: -5)).Node;
        level.Picture(Skin.Round(Tone.Blue), Right(32, 32, 4, 1), "Info").Node.Icon(Icons.Info, Fill(7));
        level.AsButton().OnClick(level.Add(new PanelVipMember()).Show);
    }
}
