/*
 * Buys products through the same operations as the game's buttons and compares the player's goods
 * before and after. Most tests take a Holdings snapshot, open the checkout with Start, Buy or
 * PressTile, answer it, and compare Gains with the Goods table. Many restart the game before
 * comparing, so that only saved goods count and late deliveries come to light. Others make the
 * store fall silent, cancel, cut the connection or remove a data row, and check that nothing is
 * granted too early, twice or not at all. The rest cover how prices are written and what the test
 * store grants.
 */
using Lanternhold.Tests.Data;

namespace Lanternhold.Tests;

/// <summary>What paying brings, and what happens when the store does not play along.</summary>
public sealed class PurchaseTests : StoreTest
{
    private const string Two = "item0+2 item1+2 item2+2";
    private const string Three = "item0+3 item1+3 item2+3";
    private const string Five = "item0+5 item1+5 item2+5";
    /// <summary>
    /// The level and pet products name no hero in their ids. Start passes this bundle along with
    /// them, which is why their expected goods are level6 and pet6.
    /// </summary>
    private const string SkyhammerBundle = "lh.sale.bundle.skyhammer";

    /// <summary>
    /// The expected text of Holdings.Gains for each product id. Words must stand in the order in
    /// which Holdings counts: per hero the hero, level and pet, then gems, stones, keys, runes,
    /// items, subscriptions, noAds, mine, storage and vip. An amount that does not change is left
    /// out, so an extra or missing grant fails the comparison. The amounts hold for a player who
    /// owns none of the heroes and has a level 1 mine.
    /// </summary>
    private static readonly Dictionary<string, string> Goods = new()
    {
        ["lh.gem_pack_1"] = "gems+200 vip+20",
        ["lh.gem_pack_2"] = "gems+650 vip+60",
        ["lh.gem_pack_3"] = "gems+1150 vip+100",
        ["lh.gem_pack_4"] = "gems+2500 vip+200",
        ["lh.gem_pack_5"] = "gems+5500 vip+400",
        ["lh.gem_pack_6"] = "gems+15000 vip+1000",
        ["lh.stone_pack_1"] = "stones+500 vip+20",
        ["lh.stone_pack_2"] = "stones+1650 vip+60",
        ["lh.stone_pack_3"] = "stones+3000 vip+100",
        ["lh.stone_pack_4"] = "stones+6500 vip+200",
        ["lh.stone_pack_5"] = "stones+14000 vip+400",
        ["lh.recursos_pack_1"] = "gems+500 stones+1000 Epic+2 vip+100",
        ["lh.recursos_pack_2"] = "gems+1100 stones+2200 Epic+4 vip+200",
        ["lh.recursos_pack_3"] = "gems+1500 stones+3000 Legendary+1 vip+300",
        ["lh.recursos_pack_4"] = "gems+300 keys+5 vip+60",
        ["lh.recursos_pack_5"] = "gems+1100 keys+20 vip+200",
        ["lh.recursos_pack_6"] = "gems+3000 stones+5000 keys+30 vip+500",
        ["lh.offer.luckychests.staffmaster"] = $"hero0+1 gems+100 {Two} vip+40",
        ["lh.offer.luckychests.starcaller"] = $"hero3+1 gems+150 {Two} vip+60",
        ["lh.offer.luckychests.bulwark"] = $"hero4+1 gems+150 {Two} vip+60",
        ["lh.offer.luckychests.thornwarden"] = $"hero5+1 gems+200 {Three} vip+80",
        ["lh.offer.luckychests.skyhammer"] = $"hero6+1 gems+200 {Three} vip+80",
        ["lh.offer.luckychests.duskblade"] = $"hero7+1 gems+250 {Three} vip+100",
        ["lh.offer.luckychests.sapper"] = $"hero8+1 gems+250 {Three} vip+100",
        ["lh.offer.luckychests.totemist"] = $"hero9+1 gems+300 {Three} vip+120",
        ["lh.offer.first.purchase"] = $"hero4+1 gems+300 {Three} vip+30",
        ["lh.offer.allheroes"] = "hero0+1 hero3+1 hero4+1 hero5+1 hero6+1 hero7+1 hero9+1 hero10+1 hero11+1 vip+600",
        ["lh.hero.dragon"] = "hero10+1 vip+200",
        ["lh.hero.firebird"] = "hero11+1 vip+200",
        ["lh.sale.bundle.starcaller"] = $"hero3+1 gems+200 {Three} vip+80",
        ["lh.sale.bundle.bulwark"] = $"hero4+1 gems+200 {Three} vip+80",
        ["lh.sale.bundle.thornwarden"] = $"hero5+1 gems+250 {Three} vip+100",
        ["lh.sale.bundle.skyhammer"] = $"hero6+1 gems+250 {Three} vip+100",
        ["lh.sale.bundle.duskblade"] = $"hero7+1 gems+300 {Three} vip+120",
        ["lh.sale.bundle.sapper"] = $"hero8+1 gems+300 {Three} vip+120",
        ["lh.sale.bundle.totemist"] = $"hero9+1 gems+350 {Five} vip+140",
        ["lh.sale.bundle.ironwing"] = $"hero10+1 gems+600 {Five} vip+240",
        ["lh.sale.bundle.firebird"] = $"hero11+1 gems+600 {Five} vip+240",
        ["lh.sale.bundle.staffmaster"] = $"hero0+1 gems+150 {Three} vip+60",
        ["lh.sale.bundle.starter"] = $"hero0+1 level0+4 gems+400 {Three} item3+3 vip+60",
        ["lh.sale.bundle.comboherotrio"] = $"hero3+1 level3+4 hero4+1 level4+4 hero5+1 level5+4 gems+500 {Five} vip+200",
        ["lh.sale.bundle.comboherolandsky"] = "hero6+1 level6+5 hero7+1 level7+5 hero9+1 level9+5 gems+800 item4+5 item5+5 item8+5 vip+260",
        ["lh.sale.bundle.comboherotwogod"] = "hero10+1 level10+6 pet10+1 hero11+1 level11+6 pet11+1 gems+1200 item6+5 item7+5 item8+5 vip+360",
        ["lh_bundle_dailybooster"] = "item0+1 item1+1 item2+1 item3+1 dailyBooster+14 vip+80",
        ["lh.sale.hero.max.level"] = "level6+9 vip+80",
        ["lh.sale.hero.pet"] = "pet6+1 vip+40",
        ["lh_bundle_boosterone1"] = "fiftyPercentAtkBoost+3 vip+40",
        ["lh.sale.bundle.boostertwo1"] = "doubleAttack+7 vip+100",
        ["lh.sale.bundle.noads7"] = "gems+30 item0+1 item1+1 item2+1 noAds7+7 vip+40",
        ["lh.sale.bundle.noads30"] = "gems+30 item0+1 item1+1 item2+1 noAds30+30 vip+100",
        ["lh.sale.bundle.noads"] = "gems+50 item0+1 item1+1 item2+1 item3+1 item4+1 noAds+1 vip+300",
        ["lh.sale.updatemine5"] = "mine+4 storage+40 vip+60",
        ["lh.sale.updatemine10"] = "mine+4 storage+40 vip+120",
    };

    /// <summary>
    /// Leaves out catalogue entries without a family. A product added to the catalogue with a
    /// family but without a row in Goods fails at the table lookup, so both must be extended
    /// together.
    /// </summary>
    public static TheoryData<string> ProductsOnSale =>
        [.. ProductCatalogue.All.Where(product => product.Family != ProductFamily.None).Select(product => product.Id)];

    [Theory]
    [MemberData(nameof(ProductsOnSale))]
    public void APurchaseBringsExactlyItsGoodsAndTheyOutlastARestart(string productID)
    {
        Game.GoTo(SceneName.WorldMap);
        // The snapshot is taken before the checkout opens and outlives the restart, while Gains
        // reads the reloaded state.
        var before = new Holdings();

        Start(productID);
        Game.ClickWhenReady(Pay);
        // Gives the game two steps to handle the payment before it is shut down.
        Game.Step(2);
        Game.Restart();
        Game.Step(5);

        Assert.Equal(Goods[productID], before.Gains());
    }

    [Fact]
    public void TheStoreListsEveryProductAndAgreesWithTheSheetsDefaultPrices()
    {
        Game.Step(2);

        // The count is fixed, so adding or dropping a product in the store's list has to be
        // confirmed here.
        Assert.Equal(55, Game.Providers.StoreFront.Products.Count);
        Assert.All(CommonData.Instance.saleBundleConfig.dataArray,
            row => Assert.Equal((decimal)row.defaultprice, Purchases.GetLocalizedProductPrice(row.productid)));
    }

    [Theory]
    [InlineData(Languages.English, "Pouch of gems", "8% more gems for your money.", "$ 2.99")]
    [InlineData(Config.LANGUAGE_KEY_GERMAN, "Beutel Juwelen", "8% mehr Juwelen fürs Geld.", "$ 2,99")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, "ジェムの小袋", "同じ値段でジェムが8%多くなります。", "$ 2.99")]
    public void TheStoresTitleDescriptionAndPriceOfAPackFollowThePlayersLanguage(string language, string title, string description, string price)
    {
        ArriveAt(2);
        // The language changes while the map is already up and before the store opens, so the tile
        // has to take its texts from the new setting.
        Config.Instance.LanguageID = language;
        Choose("Store");
        Assert.Equal((description, price), (Game.Read("lh.gem_pack_2/Description"), Game.Read("lh.gem_pack_2/Buy")));

        Choose("lh.gem_pack_2/Buy");

        // The checkout must repeat the tile's description and price, in the same language.
        Assert.Equal((title, description, price), (Game.Read("StoreFront/Product"), Game.Read("StoreFront/Description"), Game.Read("StoreFront/Price")));
    }

    [Theory]
    [InlineData(Languages.English, "USD", 1234.5, "$ 1,234.50")]
    [InlineData(Config.LANGUAGE_KEY_GERMAN, "EUR", 1234.5, "€ 1.234,50")]
    [InlineData(Config.LANGUAGE_KEY_FRENCH, "EUR", 1234.5, "€ 1\u00a0234,50")]
    [InlineData(Config.LANGUAGE_KEY_GERMAN, "VND", 25000, "đ 25.000")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, "JPY", 120, "¥ 120")]
    public void APriceIsWrittenWithTheMarksOfThePlayersLanguage(string language, string currency, double amount, string text)
    {
        Game.Step(2);
        Config.Instance.LanguageID = language;
        // The language decides the marks and the currency decides the decimals. So 1234.5 euros
        // become "1.234,50" in German and take a no-break space as the thousands mark in French,
        // while dong and yen have no decimals. The symbol stays in front in each case.
        Assert.Equal(text, Lanternhold.Store.CurrencyText.Of(currency, (decimal)amount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledPurchaseChangesNothing(bool byBackKey)
    {
        ArriveAt(2);
        var before = new Holdings();
        PressTile(ProductId.Starter);
        Assert.Contains("No money is charged", Game.Read("StoreFront/Note"));

        // Both ways out of the checkout must end alike, so the checks that follow are shared.
        if (byBackKey)
        {
            Back();
        }
        else
        {
            Choose("StoreFront/Cancel");
        }

        // The tile can be clicked again, so the cancelled checkout is no longer in the way.
        Assert.True(Game.CanClick($"{ProductId.Starter}/Buy"));
        Assert.Contains($"OnPurchaseFailed: FAIL. Product: '{ProductId.Starter}', PurchaseFailureReason: UserCancelled", Game.LogLines);
        // The restart would bring to light a cancelled order that was kept and delivered later.
        Game.Restart();
        Game.Step(5);
        Assert.Equal("", before.Gains());
        // Only a completed purchase may use up the first-purchase state.
        Assert.True(Purchases.GetFirstPurchaseValue());
    }

    [Theory]
    [InlineData("lh.recursos_pack_3")]
    [InlineData("lh.sale.hero.max.level")]
    [InlineData("lh.sale.hero.pet")]
    [InlineData("lh.sale.bundle.noads7")]
    [InlineData("lh.sale.bundle.comboherotrio")]
    public void APurchaseThatNeverArrivedIsDeliveredOnceAtTheNextStart(string productID)
    {
        Arrive();
        var before = new Holdings();
        Start(productID);
        Game.Step(2);
        // The store falls silent only once the checkout is open. The payment is then made but no
        // answer comes back, so there is nothing to grant yet.
        Game.Providers.StoreFront.Condition = ServiceCondition.Silent;
        Choose(Pay);
        Assert.Equal("", before.Gains());

        // The first start must deliver the goods and the second must not deliver them again. Both
        // are measured against the same snapshot, so a repeat would show as doubled amounts.
        for (int start = 0; start < 2; start++)
        {
            Game.Restart();
            Game.Step(5);
            // For the level and pet products this also shows that the hero they were bought for is
            // still known after the restart, since the id does not tell.
            Assert.Equal(Goods[productID], before.Gains());
        }
    }

    [Fact]
    public void AProductThatLostItsRowGrantsNothingUntilTheRowIsBack()
    {
        using var assets = new EditedAssets();
        // Declared after the edited assets and therefore disposed before them, so the session ends
        // while its asset folder is still in place.
        using var game = new GameSession(assetFolder: assets.Folder);
        game.Step(2);
        var before = new Holdings();
        Start("lh.gem_pack_1");
        game.Step(2);
        // Leaves a paid purchase undelivered, which the next start will try to complete.
        game.Providers.StoreFront.Condition = ServiceCondition.Silent;
        game.Click(Pay);

        // Renames the id inside the sheet, so that the product's row can no longer be found at the
        // next start.
        assets.Replace("Sheets/shop_items.json", "lh.gem_pack_1", "lost");
        game.Restart();
        game.Step(5);
        game.ExpectError("lh.gem_pack_1");
        Start("lh.gem_pack_1");
        game.Step(2);
        // The product cannot be bought anew either while its row is missing.
        Assert.False(game.IsShown("StoreFront"));
        Assert.Equal("", before.Gains());

        // With the row back, the payment made at the beginning is honoured: 200 gems and 20 VIP
        // points, once.
        assets.Replace("Sheets/shop_items.json", "lost", "lh.gem_pack_1");
        game.Restart();
        game.Step(5);
        Assert.Equal(Goods["lh.gem_pack_1"], before.Gains());
    }

    [Theory]
    [InlineData("lh.offer.worldmap.starterbundl")]
    [InlineData("lh.offer.worldmap.special")]
    [InlineData("lh.sale.hero.pet")]
    [InlineData("")]
    public void AProductWithNothingToGrantIsNeverStarted(string productID)
    {
        Arrive();
        // Counted after arrival, so an extra entry can only come from the attempt itself.
        int events = Game.Providers.Analytics.ReadEntries().Count;

        // The pet product is sold elsewhere with a hero's bundle. Called this way it comes without
        // one, so there is no hero to give a pet to.
        Purchases.PurchaseOfferBundle(productID);
        Game.Step(5);

        Assert.False(Game.IsShown("StoreFront"));
        Assert.Equal(events, Game.Providers.Analytics.ReadEntries().Count);
    }

    [Fact]
    public void AOneOffProductIsSoldOnceAndEndsTheFirstPurchase()
    {
        Arrive();
        Buy(ProductId.AllHeroes);
        Assert.Equal(6, RewardsListed());
        Assert.False(Purchases.GetFirstPurchaseValue());

        // Asks again for a product that is already owned; the checkout must stay closed.
        Purchases.PurchaseOfferBundle(ProductId.AllHeroes);
        Game.Step(5);

        Assert.False(Game.IsShown("StoreFront"));
    }

    [Fact]
    public void AHeroWhoIsOwnedAlreadyIsListedButGetsNoLevelsOrPet()
    {
        // Ironwing is hero10, one of the two heroes in the pack bought below.
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Ironwing);
        Arrive();
        var before = new Holdings();

        Buy(ProductId.TwoGod);

        // No hero10, level10 or pet10 stands in front, so the owned hero gained nothing while
        // hero11 got everything. The comparison stops at "gems" because the rest is as in Goods.
        Assert.StartsWith("hero11+1 level11+6 pet11+1 gems", before.Gains());
        Assert.Equal(6, RewardsListed());
    }

    /// <summary>
    /// The product lifts the mine to the next step and not to a fixed level: 7 becomes 10. A mine
    /// at 10 or beyond it at 12 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(7, 10)]
    [InlineData(10, 10)]
    [InlineData(12, 12)]
    public void TheMineRisesToItsNextMilestoneAndNeverFalls(int level, int expected)
    {
        Prefs.SetInt("mine_level", level);
        Arrive();

        Buy(ProductId.MineLevel5);

        // Only the level is set beforehand, so the storage has to be brought into line with it at
        // ten per level: 100 for level 10, 120 for level 12.
        Assert.Equal((expected, expected * 10), (Prefs.GetInt("mine_level"), Prefs.GetInt("armazenamento")));
    }

    [Fact]
    public void WithoutAConnectionAtStartNothingCanBeBoughtAndBundlesShowTheirDefaultPrice()
    {
        // The connection is cut before the game starts, so the store never gets its product list.
        Game.Restart(prepare: game => game.Providers.Reachability.IsReachable = false);
        ArriveAt(2);

        PressTile(ProductId.Starter);

        Assert.Contains("BuyProductID FAIL. Not initialized.", Game.LogLines);
        // Without the store there is no currency to write, which leaves the space in front. The
        // bundle falls back on the default price in its row, whereas the gem pack shows 0.
        Assert.Equal(" 2.99", Game.Read($"{ProductId.Starter}/Buy"));
        Assert.Equal(" 0", Prices.Text("lh.gem_pack_1"));
    }

    [Theory]
    [InlineData("USD", "4.99", "$ 4.99")]
    [InlineData("JPY", "120", "¥ 120")]
    [InlineData("VND", "25000", "đ 25,000")]
    [InlineData("CAD", "5.9", "CAD 5.90")]
    [InlineData("usd", "1.005", "usd 1.01")]
    public void APriceIsWrittenWithItsSymbolAndTwoDecimalsOrNone(string code, string amount, string expected)
    {
        // Parsing with the invariant culture reads the point as the decimal mark on any machine.
        // It also keeps the scale of the text: "120" has 0 decimals, "5.9" has 1 and "4.99" has 2.
        decimal price = decimal.Parse(amount, System.Globalization.CultureInfo.InvariantCulture);

        // A scale of 0 gives no decimals, anything else gives two, so 5.9 becomes 5.90. The
        // midpoint 1.005 rounds up to 1.01, not to the even 1.00. Codes are matched by case: "usd"
        // finds no symbol and is written as it stands, like CAD.
        Assert.Equal(expected, Purchases.GetFormatedProductPrice(code, price, price.Scale));
    }

    /// <summary>Where no goods are given, the test store must give what the real one does.</summary>
    [Theory]
    [InlineData("lh.gem_pack_2", "gems+650")]
    [InlineData("lh.stone_pack_1", "stones+500")]
    [InlineData("lh.offer.first.purchase", $"hero4+1 {Three}")]
    [InlineData("lh.hero.dragon", "hero10+1")]
    [InlineData(SkyhammerBundle, $"hero6+1 gems+250 {Three}")]
    [InlineData("lh.sale.hero.max.level", "level6+9")]
    [InlineData("lh.sale.hero.pet", "pet6+1")]
    [InlineData("lh_bundle_dailybooster", "item0+1 item1+1 item2+1 item3+1 dailyBooster+14")]
    [InlineData("lh.sale.bundle.boostertwo1", "doubleAttack+7")]
    [InlineData("lh.recursos_pack_2", null)]
    [InlineData("lh.recursos_pack_4", null)]
    [InlineData("lh.offer.allheroes", null)]
    [InlineData("lh.sale.bundle.noads30", null)]
    [InlineData("lh.sale.bundle.noads", null)]
    [InlineData("lh.sale.updatemine5", null)]
    public void TheTestStoreGrantsAtOnce(string productID, string? goods)
    {
        using var game = new GameSession(useTestServices: true);
        game.GoTo(SceneName.WorldMap);
        var before = new Holdings();

        // No payment is clicked and no step is run, so the goods must be there when the call
        // returns.
        Start(productID);

        // A null stands for the full row in Goods. The products with their own text here get less
        // from the test store: gem pack 2 brings its 650 gems but not the 60 VIP points.
        Assert.Equal(goods ?? Goods[productID], before.Gains());
        Assert.Equal("$0.01", Prices.Text(productID));
    }

    /// <summary>By the operation that the product's own button uses.</summary>
    private static void Start(string productID)
    {
        // Level and pet need the bundle that names their hero, and a booster needs its
        // subscription type, so these are wrapped to fit the one-argument form. Families not named
        // here, such as the offers, go through PurchaseOfferBundle.
        Action<string> start = ProductCatalogue.FamilyOf(productID) switch
        {
            ProductFamily.GemPack => Purchases.PurchaseGem,
            ProductFamily.StonePack or ProductFamily.ResourcePack => Purchases.PurchaseStone,
            ProductFamily.HeroPack => Purchases.PurchaseHero,
            ProductFamily.SaleBundle => Purchases.PurchaseSaleBundle,
            ProductFamily.HeroMaxLevel => id => Purchases.PurchaseHeroMaxLevel(id, SkyhammerBundle),
            ProductFamily.HeroPet => id => Purchases.PurchaseHeroPet(id, SkyhammerBundle),
            ProductFamily.DailyBooster or ProductFamily.AttackBooster =>
                id => Purchases.PurchaseSubscription(id, GameTools.productIdToSubscriptionEnum[id]),
            _ => Purchases.PurchaseOfferBundle,
        };
        start(productID);
    }
}
