using static Lanternhold.Content.StoreKit;

namespace Lanternhold.Content;

/// <summary>The wide cards of bundles and boosters, which the offers tab and the special-offer popups share.</summary>
internal static class BundleTiles
{
    public const float Width = 542f;
    public const float Height = 188f;

    /// <summary>Where the texts and goods start, right of the alcove: it is wide enough for a hero's long name, "Himmelshammer", on one line.</summary>
    private const float TextLeft = 204f;

    /// <summary>The room for a title, from <see cref="TextLeft"/> to a little short of the card's right edge.</summary>
    private const float TextWidth = Width - TextLeft - 16f;
    private const float SlotSize = 52f;

    /// <summary>Room for a title of one line, or for a booster's name with how long it runs in smaller type beneath.</summary>
    private const float TitleHeight = 48f;

    /// <summary>Where the goods or the description start, under the title.</summary>
    private const float RowTop = 55f;

    /// <summary>Under a hero's picture, with room for a second line: some languages name heroes and their training at length.</summary>
    private const float ShowcaseCaptionHeight = 44f;

    private static readonly Style ShowcaseCaption = Style.Title.Sized(18).Aligned(TextAlignment.Bottom);

    public static SaleBundleGroupController Shelf(Node panel)
    {
        var shelf = panel.GridList("Bundles", Fill(), Width, Height - 8f, spacing: 6);
        var grid = shelf.Content.Node;

        // The packs that open early lead; the two that stay locked for long wait at the end.
        SaleBundleItem[] early = [Bundle(grid, ProductId.Starter), Bundle(grid, ProductId.Trio)];
        return shelf.Node.Add(new SaleBundleGroupController
        {
            boosters =
            [
                DailyBooster(grid),
                AttackBooster(grid, ProductId.HalfAttackBooster, "whetstone"),
                AttackBooster(grid, ProductId.DoubleAttackBooster, "war_banner"),
            ],
            ListSaleBundleItem = [.. MarketingConfig.productIDHeroPackSale.Where(CanBeFielded).Select(productID => Bundle(grid, productID))],
            ListSpecialItem = [.. early, Bundle(grid, ProductId.LandSky), Bundle(grid, ProductId.TwoGod)],
        });
    }

    public static SaleBundleItem Bundle(Node parent, string productID)
    {
        var tile = new SaleBundleItem { productID = productID, titleID = "BUNDLE_" + productID.Split('.')[^1].ToUpperInvariant() };
        var row = tile.bundleParam ?? new SaleBundleConfigData();
        var (card, showcase) = AddCard(parent, productID, row.bundletype == StoreBundleType.OneTimeOnly ? Tint.Heroes : Tint.Special);
        var goods = AddGoodsRow(card);
        if (row.heroid.Length == 1)
        {
            showcase.Lineup(row.heroid, size: 132, step: 0, y: 16);
            tile.heroName = showcase.Label(ShowcaseCaption, "", BottomBand(ShowcaseCaptionHeight, y: 4, margin: 6), "HeroName");
            AddHeroSlot(goods, tile);
        }
        else
        {
            // Three heroes stand closer and smaller, to keep within the card.
            bool three = row.heroid.Length > 2;
            showcase.Lineup(row.heroid, size: three ? 100 : 104, step: three ? 44 : 66, y: 30);
            AddTraining(showcase, row);
        }

        tile.itemGroup = goods.Goods(5, SlotSize);
        if (row.bundletype == StoreBundleType.TimeLimited)
        {
            var clock = card.Stat("Countdown", Icons.Hourglass, Style.Strong.Sized(18).In(Ink.Red).OneLine, TopRight(112, 24, 12, 21));
            tile.timeCountdown = clock.Label;
            tile.onShow.Add(() => clock.Node.SetActive(true));
            tile.onHide.Add(() => clock.Node.SetActive(false));
        }

        return Finish(card, tile);
    }

    public static SaleBundleItem DailyBooster(Node parent)
    {
        var (card, showcase) = AddCard(parent, ProductId.DailyBooster, Tint.Boosters);
        showcase.Icon(Art("supplies"), Fill(8));
        var goods = AddGoodsRow(card);
        var tile = new DailyBoosterStoreItem { productID = ProductId.DailyBooster, itemGroup = goods.Goods(4, SlotSize) };
        goods.Label(Style.Small, Keyed("STORE_EVERY_DAY"), Sized(96, SlotSize));
        return Finish(card, tile);
    }

    /// <summary>The hero picker leaves the Sapper out, so nobody is asked to pay for him.</summary>
    private static bool CanBeFielded(string productID) => StoreBundleData.GetSingleHero(productID) != HeroId.Sapper;

    private static SaleBundleItem AttackBooster(Node parent, string productID, string picture)
    {
        var (card, showcase) = AddCard(parent, productID, Tint.Boosters);
        showcase.Icon(Art(picture), Fill(8));
        return Finish(card, new AttackBoosterStoreItem
        {
            productID = productID,
            subTypeEnum = GameTools.productIdToSubscriptionEnum[productID],
            boosterDesc = card.Label(Style.Body.Sized(18).Left, "", TopLeft(TextWidth - 2, SlotSize, TextLeft, RowTop), "Description"),
        });
    }

    private static (Node Card, Node Showcase) AddCard(Node parent, string productID, Color tint)
    {
        var card = parent.Card(productID, Sized(Width, Height));
        return (card, card.Showcase(tint, Within(13, 13, Width - TextLeft + 12, 15)));
    }

    private static Node AddGoodsRow(Node card) => card.Row("Goods", TopLeft(TextWidth + 4, SlotSize, TextLeft, RowTop), spacing: 4, alignment: 0f);

    private static void AddHeroSlot(Node goods, SaleBundleItem tile)
    {
        var slot = goods.SmallSlot("Hero", null, Sized(SlotSize, SlotSize));
        slot.Node.Label(Style.LightSmall.Sized(14).OneLine, Keyed("STORE_LEVEL_SHORT"), BottomLeft(26, 20, 2, -4), "Caption");
        slot.Label.Widget.Placement = BottomRight(24, 22, 3, -4);
        (tile.heroAvatar, tile.heroLevel) = (slot.Icon, slot.Label);
    }

    private static void AddTraining(Node showcase, SaleBundleConfigData row)
    {
        var text = LookedUp(() => string.Format(GameTools.GetLocalization(row.havepet ? "STORE_LEVEL_AND_PETS" : "STORE_LEVEL"), row.herolevel + 1));
        showcase.Label(ShowcaseCaption, text, BottomBand(ShowcaseCaptionHeight, y: 4, margin: 6), "Training");
    }

    private static SaleBundleItem Finish(Node card, SaleBundleItem tile)
    {
        float titleWidth = tile.timeCountdown is null ? TextWidth : TextWidth - 112;
        tile.title = card.Label(Style.Heading.Sized(23).Left.OneLine, "", TopLeft(titleWidth, TitleHeight, TextLeft, 7), "Title");
        tile.saleOffRate = card.DiscountSeal(TopLeft(60, 60, 1, -1));
        tile.vipPointsText = card.VipPoints(BottomLeft(124, 24, TextLeft, 29));
        var buy = card.PriceButton(BottomRight(176, 54, 14, 13));
        tile.currentPrice = buy.Label();
        (tile as SubscriptionStoreItem)?.purchaseButton = buy;
        tile.lockItem = AddLock(card);
        return card.SoldBy(tile, buy);
    }

    private static Node AddLock(Node card)
    {
        var shade = card.Picture(Skin.Shade, Fill(3), "Lock").TakingHits().Node;
        var plate = shade.Plate("Reason", BottomRight(340, 56, 9, 9));
        plate.Icon(Icons.Lock, Left(34, 34, 12, 1));
        plate.Label(Style.Light.Sized(20), "", Within(52, 4, 12, 6));
        return shade.Hidden();
    }
}
