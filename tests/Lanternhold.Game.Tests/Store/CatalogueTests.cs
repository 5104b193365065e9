/*
 * Checks the product id lists against the data rows behind them, so that an id on sale without a
 * usable row is caught here and not at the till.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void EveryProductOnSaleHasItsRow()
    {
        using var game = new GameSession();
        var shop = new ReadDataShopItemAttribute();

        Assert.All(MarketingConfig.productIDSpecialPack.Concat(MarketingConfig.productIDHeroPackSale), id =>
        {
            var row = StoreBundleData.GetDataSaleBundle(id);
            // Each item id needs a quantity at its own index, so there may be spare quantities but
            // not too few.
            Assert.True(row is { defaultprice: > 0 } && row.itemquatities.Length >= row.itemids.Length, id);
        });
        Assert.Equal([HeroId.Ironwing, HeroId.Firebird], MarketingConfig.productIDHeroPack.Select(shop.GetHeroID));
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(shop.GetGemPackValue($"lh.gem_pack_{n}") > 0));
        Assert.All(Enumerable.Range(1, 5), n => Assert.True(shop.GetStonePackValue($"lh.stone_pack_{n}") > 0));
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(shop.GetRecursosPackValue2($"lh.recursos_pack_{n}") > 0));
        // Lookups that find nothing answer with -1, an empty text or 0, and do not throw.
        Assert.Equal((-1, "", 0), (shop.GetVipPoints("unknown"), shop.GetHeroItemID(2), shop.GetHeroVipPoints(2)));
    }
}
