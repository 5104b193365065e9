/*
 * Drives the store popup by clicking its buttons, tabs and tiles as a player would, and reads the
 * result from the screen and the player's data. Each test first brings the player to a map, since
 * that decides which tiles are open, and then opens the store from the map, the hero camp or a
 * paused battle. ShownShelf tells which tab is open. Clock and waits drive the countdown and the
 * video, and Holdings measures what a purchase cost and brought.
 */
namespace Lanternhold.Tests;

/// <summary>The store's tabs and tiles, by pointer.</summary>
public sealed class StorePopupTests : StoreTest
{
    private static readonly string[] Shelves = ["GemPacks", "PowerUpItems", "Bundles", "ResourcePacks", "StonePacks"];

    /// <summary>
    /// Assert.Single fails unless exactly one shelf is visible, so each reading also proves that
    /// the other four are hidden.
    /// </summary>
    private string ShownShelf => Assert.Single(Shelves, Game.IsShown);

    [Theory]
    [InlineData("Store", "GemPacks")]
    [InlineData("Offers", "Bundles")]
    [InlineData("BuyStones", "StonePacks")]
    public void EachButtonLandsOnItsTabTheFirstTimeAndAfterAnother(string button, string shelf)
    {
        ArriveAt(2);

        Choose(button);
        Assert.Equal(shelf, ShownShelf);
        // Leaving the store on another tab shows that the button picks its own tab again and does
        // not reopen the last one.
        Choose("RunesTab");
        Assert.Equal("ResourcePacks", ShownShelf);
        Back();
        Assert.False(Game.IsShown("StorePopup"));
        Choose(button);

        Assert.Equal(shelf, ShownShelf);
    }

    [Fact]
    public void TheCampsWantOfGemsLeadsToTheGemPacksAndBack()
    {
        ArriveAt(2);

        Choose("HeroCamp", "LevelUp", "GoToStore");
        Assert.Equal("GemPacks", ShownShelf);
        Choose("lh.gem_pack_2/Buy", Pay, "Rewards/Continue");
        // The total equals the pack's 650 gems, so the player came with none. The pack's 60 VIP
        // points pass the 30 needed for VIP 1.
        Assert.Equal("650", Game.Read("StoreGems"));
        Assert.Equal("VIP 1", Game.Read("VipLevel"));
        Back();

        Assert.True(Game.CanClick("LevelUp"));
    }

    [Theory]
    [InlineData("Store", "lh.gem_pack_1")]
    [InlineData("BuyStones", "lh.stone_pack_3")]
    public void TheCheckoutShowsAPackByThePictureOnItsCard(string button, string productID)
    {
        ArriveAt(2);
        Choose(button);
        var card = Game.NodeAt($"{productID}/Showcase").Child("Icon")!.Require<Image>().Sprite;

        Choose($"{productID}/Buy");

        // Assert.Same would also accept two missing sprites, so the card must first be shown to
        // have one.
        Assert.NotNull(card);
        Assert.Same(card, Game.NodeAt("StoreFront/Emblem").Child("Icon")!.Require<Image>().Sprite);
    }

    [Fact]
    public void TheStoreWorksOverAPausedBattle()
    {
        Campaign.Reach(2);
        Game.StartBattle(1);
        Game.Wait(3f);
        // The back key pauses the battle, and the pause must still hold when the store closes.
        Back();

        LifetimeCanvas.Instance.NotifyPopupController.Init("", isShowButtonFreeResources: false, isShowButtonGoToStore: true);
        Game.Wait(0.5f);
        Choose("GoToStore", "lh.gem_pack_1/Buy", Pay, "Rewards/Continue", "PowerUpsTab", "PowerUp3/Buy", "PowerUp3/Buy", "PowerUp3/Buy", "GoToStore");
        Assert.Equal("GemPacks", ShownShelf);
        Back();

        Assert.False(Game.IsShown("StorePopup"));
        Assert.True(GameData.Instance.IsPause);
        // The pack brings 200 gems and the power-up costs 70. Two purchases leave 60, so the third
        // is refused and its notice offers the way to the gem packs.
        Assert.Equal(60, Purse.GetCurrentGem());
    }

    [Theory]
    [InlineData(0, 40)]
    [InlineData(1000, 32)]
    public void APowerUpTakesExactlyItsPriceAndIsRefusedWithoutIt(int vipPoints, int price)
    {
        // The player gets exactly one power-up's price, so the first purchase empties the purse
        // and the second must be refused.
        Purse.ChangeGem(price, true);
        ArriveAt(1);
        Choose("Store");
        // Raised while the store is open, so the tile has to follow: 1000 points take 20% off, and
        // 40 gems become 32. It comes before the snapshot to keep the points out of the gains.
        Purse.ChangeVipPoints(vipPoints, true);
        var before = new Holdings();

        Choose("PowerUpsTab", "PowerUp0/Buy", "PowerUp0/Buy");

        Assert.Equal($"gems-{price} item0+1", before.Gains());
        Assert.Equal($"{price}", Game.Read("PowerUp0/Buy"));
        Assert.Equal(NoticeText.Of(NoticeId.NotEnoughGems), Game.Read("Notice/Message"));
        ReadWriteDataPowerUpItem.Instance.Save(0, 12);
        // The first call sets the count to 12 and this one adds 1; the tile must show 13 without
        // being reopened.
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(0, 1);
        Assert.Equal("13", Game.Read("PowerUp0/Owned"));
    }

    /// <summary>
    /// The bag holds 50 runes. Pack 1 brings 2, so it fits with 48 in the bag but not with 49. Pack
    /// 2 brings 4, and 47 + 4 is too many; pack 3 brings 1, too many for a full bag. Pack 4 has no
    /// runes and sells even then.
    /// </summary>
    [Theory]
    [InlineData(1, 48, true)]
    [InlineData(1, 49, false)]
    [InlineData(2, 47, false)]
    [InlineData(3, 50, false)]
    [InlineData(4, 50, true)]
    public void APackIsSoldOnlyIfItsRunesFitTheBag(int pack, int runesInBag, bool isSold)
    {
        ArriveAt(1);
        ReadDataRune.Instance.Grant(Enumerable.Repeat(ReadDataRune.Instance.AllRunes.Find(Rarity.Common, ItemType.Ring)!, runesInBag));

        Choose("Store", "RunesTab", $"lh.recursos_pack_{pack}/Buy");

        Assert.Equal((isSold, !isSold), (Game.IsShown("StoreFront"), Game.IsShown("Notice")));
    }

    [Fact]
    public void ALockSwallowsClicksUntilItsMapIsReached()
    {
        ArriveAt(3);
        Choose("Offers");
        Assert.Equal("Reach map 4 to unlock this.", Game.Read($"{ProductId.Trio}/Lock"));
        Assert.False(Game.CanClick($"{ProductId.Trio}/Buy"));

        Back();
        // The map is reached while the store is closed, so the lock must be judged afresh on
        // opening.
        Campaign.Reach(4);
        Choose("Offers");

        Assert.True(Game.CanClick($"{ProductId.Trio}/Buy"));
    }

    [Fact]
    public void ATimeLimitedBundleCountsDownAndExpiresForGood()
    {
        ArriveAt(4);
        ReadWriteDataSaleBundle.Instance.SetLastTimePlay();
        Game.Clock.Advance(TimeSpan.FromHours(72) - TimeSpan.FromSeconds(5));
        Choose("Offers");
        // Five seconds were left, and opening the store uses up part of the first, hence 4.
        Assert.Equal("00:00:04", Game.Read($"{ProductId.Trio}/Countdown"));

        Game.Wait(5f);
        Assert.False(Game.CanClick($"{ProductId.Trio}/Buy"));
        // The bundle ran out while its tile was on screen; the restart shows that it stays ended
        // and that the lock now says why.
        Game.Restart();
        Arrive();
        Choose("Offers");

        Assert.Equal("This offer has ended.", Game.Read($"{ProductId.Trio}/Lock"));
    }

    [Fact]
    public void ABoughtHeroTakesEveryTileThatHoldsThemAndLeadsOnToLevelsAndPet()
    {
        ArriveAt(4);
        var before = new Holdings();

        PressTile("lh.sale.bundle.bulwark");
        Choose(Pay, "Rewards/Continue", "MaxLevel/Buy", Pay, "Pet/Buy", Pay, "Notice/Close");

        // The VIP points are the sum of three payments: 80 for the bundle, 80 for the levels and
        // 40 for the pet.
        Assert.Equal("hero4+1 level4+9 pet4+1 gems+200 item0+3 item1+3 item2+3 vip+200", before.Gains());
        // The trio contains Bulwark too, so its tile goes along with the bundle's. The starter
        // pack holds another hero and stays.
        Assert.False(Game.IsShown("lh.sale.bundle.bulwark") || Game.IsShown(ProductId.Trio));
        Assert.True(Game.IsShown(ProductId.Starter));
    }

    [Fact]
    public void TheLevelForAVideoNeedsTheWholeVideo()
    {
        // With this option at 1 the purchase is followed by one level for a video, where otherwise
        // the paid levels and pet are offered.
        Prefs.SetInt("remote_sale_hero_bundle_option", 1);
        ArriveAt(2);
        PressTile("lh.sale.bundle.bulwark");
        // Closing the advert early must bring no level but leave the offer open, so that it can be
        // watched again.
        Choose(Pay, "Rewards/Continue", "OneLevel/Watch", "Advert/Close");
        Assert.Equal(0, ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroId.Bulwark));

        Choose("OneLevel/Watch");
        Game.Wait(HouseClip.Length);

        Assert.Equal(1, ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroId.Bulwark));
        Assert.False(Game.IsShown("AskToBuy"));
    }

    /// <summary>
    /// One point short of 30 is still VIP 0, and exactly 30 is VIP 1 with 100 as the next goal. At
    /// VIP 7 there is no further level, so the points stand without a goal and the next level
    /// repeats the current one.
    /// </summary>
    [Theory]
    [InlineData(29, "VIP 0", "29/30", "VIP 1", "Opens at 30 points")]
    [InlineData(30, "VIP 1", "30/100", "VIP 2", "Reached")]
    [InlineData(4321, "VIP 7", "4321", "VIP 7", "Reached")]
    public void TheVipPanelShowsTheWayToTheNextLevel(int points, string level, string progress, string next, string firstRow)
    {
        Purse.ChangeVipPoints(points, true);
        ArriveAt(1);

        Choose("Store", "VipLevel");

        string[] shown = [Game.Read("Progress/Current"), Game.Read("Progress/Points"), Game.Read("Progress/Next"), Game.Read("Vip1/Status")];
        Assert.Equal([level, progress, next, firstRow], shown);
        Assert.Contains("Hero levels cost 40% less", Game.Read("Vip7/Perks"));
        Assert.DoesNotContain("@", Game.Read("Vip7/Perks"));
        // Back must close the panel alone; the VIP button can be clicked again only if the store
        // is still open beneath it.
        Back();
        Assert.True(Game.CanClick("VipLevel"));
    }
}
