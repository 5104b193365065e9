/*
 * Builds the layered rune icon and the places that show it: sockets, worn slots, bag cells and
 * items with a level. RuneIcon is the base, to which RuneItem adds a level tag and a component;
 * WornSlot and BuildCell then put an item into something that can be selected. Children made later
 * lie over earlier ones, so the order of calls decides what covers what.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The rune icon, and the slots that hold one.</summary>
internal static class RuneViews
{
    public const float CellSize = 80f;

    public static Template BagCell { get; } = new("Cell", BuildCell);

    /// <summary>The layers of a rune; they fill their place.</summary>
    public static RuneImages RuneIcon(this Node parent, Placement place, string name = "Rune")
    {
        // The ground is the root, and the other layers hang below it. The pictures start empty,
        // and the frame is made last so that it lies over the stone.
        var ground = parent.Icon(null, place, name);
        var stone = ground.Node.Icon(null, Share(0.82f), "Stone");
        var picture = stone.Node.Icon(null, Share(ItemBase.PictureScale - 0.07f), "Picture");
        return new RuneImages(ground, stone, picture, ground.Node.Icon(null, Fill(), "Frame"));
    }

    /// <summary>A rune with its level, hidden until it is given one.</summary>
    public static InventoryItem RuneItem(this Node parent, Placement place, string name = "Rune")
    {
        var images = parent.RuneIcon(place, name);
        var level = LevelTag(images);
        // LevelTag returns the inner label, so its parent is the plate behind the number, which
        // can then be hidden with it.
        return images.Root().Add(new InventoryItem { images = images, levelText = level, bgLevel = level.Node.Parent! }).Hidden();
    }

    public static Node Root(this RuneImages images) => images.backGround.Node;

    public static Label LevelTag(RuneImages images, float width = 40f) =>
        images.Root().Picture(Skin.Track, BottomRight(width, 22, -2, -4), "Level").Node
            .Label(Style.LightSmall.Sized(15).OneLine, "", Fill());

    public static Node Socket(this Node parent, string name, Placement place) =>
        parent.Icon(RuneDefinitions.Picture("socket"), place, name).Node;

    public static EquipmentSlot WornSlot(this Node parent, string name)
    {
        var socket = parent.Socket(name, Sized(CellSize, CellSize));
        var free = socket.Icon(RuneDefinitions.Picture("frame-uncommon"), Fill(), "Free").Node.Hidden();
        return socket.Add(new EquipmentSlot { Item = socket.RuneItem(Fill()), GreenFrame = free, Toggle = Selectable(socket) });
    }

    /// <summary>
    /// The share is centred in the parent: 0.82 gives anchors at 0.09 and 0.91, so the layer scales
    /// with its place.
    /// </summary>
    private static Placement Share(float share) =>
        Placement.Stretched with { AnchorMin = new Vector2((1 - share) / 2), AnchorMax = new Vector2((1 + share) / 2) };

    private static Toggle Selectable(Node slot)
    {
        // The slot must already carry an Image. It takes the taps itself, so an empty slot can be
        // chosen too.
        slot.Require<Image>().TakesHits = true;
        var toggle = slot.Add(new Toggle { Mark = slot.Selection() });
        toggle.Clicked += () => UISoundManager.Instance.PlayClick();
        return toggle;
    }

    private static void BuildCell(Node cell)
    {
        cell.Widget().Placement = Sized(CellSize, CellSize);
        // This has to come before Selectable, which requires an Image on the cell.
        cell.Add(new Image { Sprite = Skin.Shade, Color = Color.White.WithAlpha(0.25f) });
        var item = cell.RuneItem(Fill());
        var count = cell.Label(Style.LightSmall.Right, "", BottomBand(24, 2, 8), "Count");
        var toggle = Selectable(cell);

        var mark = cell.Picture(Skin.Shade, Fill(4), "Marked").Node.Hidden();
        mark.Icon(Icons.Tick, Fill(12));
        // Made last and as large as the cell, the sale button takes the taps in place of the
        // toggle while it is shown.
        var sell = cell.PictureButton("Mark", null, Fill()).Runs(new SellController()).Hidden();
        cell.Add(new InventorySlot { Toggle = toggle, Item = item, countText = count, btnSelectSell = sell.Node, img_selectedSell = mark });
    }
}
