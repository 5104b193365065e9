/*
 * Builds the store's shelves for gems, stones and resources. Each public shelf method gives Shelf
 * a product list and a function that fills one card; Shelf works out the card size, finds the
 * picture and calls that function. Both kinds of card end in AddPrice, which adds the VIP points
 * and the price button and attaches the tile's controller.
 */
using static Lanternhold.Content.StoreKit;

namespace Lanternhold.Content;

/// <summary>The shelves of gem, stone and resource packs: a row of tall cards each.</summary>
internal static class PackTiles
{
    private const float ShelfWidth = 1098f;
    private const float CardHeight = 392f;
    private const float Spacing = 6f;

    /// <summary>A title of one line, or two where a language names the pack at length; the alcove starts under it.</summary>
    private const float TitleHeight = 52f;
    /// <summary>
    /// The title starts at 8 and is 52 high, so it ends at 60 and leaves 4 above the alcove.
    /// </summary>
    private const float ShowcaseTop = 64f;

    /// <summary>
    /// A picture's number is the product's place in its list, counted from 1, so the third gem pack
    /// shows gems_3. Reordering a product list therefore changes which picture, and for gems and
    /// stones which title, a pack gets.
    /// </summary>
    private static readonly (IReadOnlyList<string> Products, string Stem)[] Pictures =
        [(ProductId.GemPacks, "gems_"), (ProductId.StonePacks, "stones_"), (ProductId.ResourcePacks, "resources_")];

    public static ScrollView GemShelf(Node panel) => Shelf(panel, "GemPacks", ProductId.GemPacks, (card, productID, picture) =>
        AddCurrencyPack(card, new StoreItemGemPack { productID = productID }, picture, Icons.Gem, Tint.Gems));

    public static ScrollView StoneShelf(Node panel) => Shelf(panel, "StonePacks", ProductId.StonePacks, (card, productID, picture) =>
        AddCurrencyPack(card, new StoreItemStonePack { productID = productID }, picture, Icons.Stone, Tint.Stones));

    public static ScrollView ResourceShelf(Node panel, ReadDataShopItemAttribute shop) =>
        Shelf(panel, "ResourcePacks", ProductId.ResourcePacks, (card, productID, picture) =>
            AddResourcePack(card, productID, ResourcePackContents.Of(productID, shop), picture));

    /// <summary>The name of a gem, stone or resource pack's picture, as its card shows it; none for other products.</summary>
    public static string? PictureOf(string productID) => Pictures
        .SelectMany(family => family.Products.Select((product, index) => (Product: product, Name: $"{family.Stem}{index + 1}")))
        .FirstOrDefault(pack => pack.Product == productID).Name;

    private static ScrollView Shelf(Node panel, string name, IReadOnlyList<string> products, Action<Node, string, string> addTile)
    {
        var shelf = panel.List(name, Fill(), Spacing, horizontal: true);
        // N cards have N - 1 gaps, so one spacing is added before dividing and taken off each
        // share. Six products would give 1104 / 6 - 6 = 178, and six such cards with five gaps
        // fill 1098 exactly. Rounding down keeps the row from growing wider than the shelf.
        var size = Sized(MathF.Floor((ShelfWidth + Spacing) / products.Count) - Spacing, CardHeight);
        foreach (string productID in products)
        {
            // The picture cannot be null here, as the three shelves pass the very lists that
            // Pictures is made from.
            addTile(shelf.Content.Node.Card(productID, size), productID, PictureOf(productID)!);
        }

        return shelf;
    }

    private static void AddCurrencyPack(Node card, PackTile tile, string picture, Sprite currency, Color tint)
    {
        // The caption's key comes from the picture's name, so gems_1 needs a text under
        // PACK_GEMS_1.
        AddTitle(card, Keyed("PACK_" + picture.ToUpperInvariant()));
        var showcase = card.Showcase(tint, TopBand(210 - ShowcaseTop, y: ShowcaseTop, margin: 13));
        showcase.Icon(Art(picture), Within(4, 2, 4, 18));
        // The counter hangs 16 below the alcove, ending at 226, just above the description at 228.
        // It is not clipped, because the mask sits on the alcove's inner box.
        tile.valueText = showcase.Counter("Amount", currency, Bottom(132, 42, y: -16)).Label;
        tile.descriptionText = card.Label(Style.Small.Sized(16), "", TopBand(62, y: 228, margin: 14), "Description");
        AddPrice(card, tile);
    }

    private static void AddResourcePack(Node card, string productID, ResourcePackContents pack, string picture)
    {
        var title = AddTitle(card, "");
        card.Showcase(pack.Runes > 0 ? Tint.Runes : Tint.Special, TopBand(188 - ShowcaseTop, y: ShowcaseTop, margin: 13)).Icon(Art(picture), Fill(4));

        var lines = card.Column("Contents", TopBand(104, y: 192, margin: 16), spacing: 3, alignment: 0.5f);
        // Each call appends a line to the column, so the order of the calls in the initializer
        // below is the order on the card.
        Label Line(string name, Sprite? icon) => lines.Stat(name, icon, Style.Strong.Sized(21).OneLine, Sized(118, 30)).Label;
        // The second line shows stones, or keys if the pack has no stones; the third exists only
        // for packs with both. With stones and keys, the keys go third; with keys alone, they move
        // up to second and valueText3 stays null. runeText is likewise null without runes.
        AddPrice(card, new RecursosItemStonePack
        {
            productID = productID,
            titleText = title,
            valueText = Line("Value1", Icons.Gem),
            valueText2 = Line("Value2", pack.Stones > 0 ? Icons.Stone : Icons.Key),
            valueText3 = pack is { Stones: > 0, Keys: > 0 } ? Line("Value3", Icons.Key) : null,
            runeText = pack.Runes > 0 ? AddRuneLine(lines, pack.Runes) : null,
        });
    }

    /// <summary>
    /// The count is written once, here; the returned label beside it starts empty and is for the
    /// kind of rune.
    /// </summary>
    private static Label AddRuneLine(Node lines, int count)
    {
        // Room for two lines, which some languages need to say what kind of runes they are.
        var line = lines.Box("Runes", Sized(146, 40));
        line.Label(Style.Strong.Sized(21).OneLine, $"{count}×", Left(30, 30), "Count");
        return line.Label(Style.Strong.Sized(17).Left, "", Within(left: 32));
    }

    private static Label AddTitle(Node card, Caption caption) =>
        card.Label(Style.Heading.Sized(21).Spaced(1.05f), caption, TopBand(TitleHeight, y: 8, margin: 8), "Title");

    /// <summary>
    /// The labels are set before SoldBy adds the tile to the card and connects the button, so the
    /// controller has them from the moment it is attached.
    /// </summary>
    private static void AddPrice(Node card, PackTile tile)
    {
        tile.vipPointsText = card.VipPoints(Bottom(114, 22, x: 2, y: 76));
        var buy = card.PriceButton(BottomBand(56, y: 15, margin: 14));
        tile.priceText = buy.Label();
        card.SoldBy(tile, buy);
    }
}
