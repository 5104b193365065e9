/*
 * Brings the player to a chosen map and checks which offers, banners and announcements come up
 * there and when they go. Tests of the popup queue restart through LaunchWithPromotions, set what
 * is owned, bought or already shown, and only then arrive, because the queue has to find that
 * state when the map opens. ArrivePastTheCalendar clears the daily reward out of the way, and
 * PopupAfterTheDaysOffer goes one step further and clears the special offer too. The remaining
 * tests work the buttons on the map, or raise an offer during a battle.
 */
namespace Lanternhold.Tests;

/// <summary>Each offer opens by its own trigger, and goes when its time is over.</summary>
public sealed class OfferTests : StoreTest
{
    private static ReadWriteDataSaleBundle Packs => ReadWriteDataSaleBundle.Instance;

    [Theory]
    [InlineData(2, 0, null)]
    [InlineData(3, 0, "starter")]
    [InlineData(3, 1, "dailybooster")]
    [InlineData(4, 1, "comboherotrio")]
    [InlineData(9, 2, "comboherolandsky")]
    [InlineData(15, 3, "comboherotwogod")]
    [InlineData(15, 4, "dailybooster")]
    public void TheWorldMapMakesOneSpecialOfferADay(int frontier, int packsBought, string? offer)
    {
        LaunchWithPromotions();
        // Marks the first packs of the list as bought without a purchase. At map 15 with three
        // bought the offer is the two-god pack; with four bought the daily booster takes its
        // place. It also fills in at map 3 with one bought, as the trio is offered from map 4.
        MarketingConfig.productIDSpecialPack.Take(packsBought).ToList().ForEach(Packs.SetSpecialPackBought);

        ArrivePastTheCalendar(frontier);
        Assert.Equal(offer is null ? null : $"SpecialOffer_{offer}(Clone)", Find.First<SpecialOfferPriorityPopup>()?.Node.Name);
        if (offer is not null)
        {
            Choose($"SpecialOffer_{offer}/Buy", Pay);
            Assert.True(Purse.IsVipMember());
        }

        // A second arrival on the same day must bring no offer, whether or not the first one
        // brought any.
        Arrive();
        Assert.Null(Find.First<SpecialOfferPriorityPopup>());
    }

    [Fact]
    public void APackWhoseHeroIsOwnedIsNotOffered()
    {
        LaunchWithPromotions();
        // The starter pack contains this hero. Map 3 with nothing bought would otherwise offer
        // that pack, so the daily booster shows that it was passed over.
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Staffmaster);

        ArrivePastTheCalendar(3);

        Assert.IsType<DailyBoosterOfferPriorityPopup>(Find.First<SpecialOfferPriorityPopup>());
    }

    [Fact]
    public void TheRuneBannerShowsOnce()
    {
        LaunchWithPromotions();
        // Without the key the banner counts as not yet shown, so its absence at map 2 can only
        // come from the map.
        Prefs.DeleteKey(MainMenuBannerRune.ShownKey);
        ArriveAt(2);
        Assert.False(Game.IsShown("RuneBanner"));

        ArriveAt(3);
        Assert.True(Game.IsShown("RuneBanner"));
        Arrive();

        Assert.False(Game.IsShown("RuneBanner"));
    }

    [Theory]
    [InlineData(2, "WatchAds", "WatchAdsNote")]
    [InlineData(3, null, "RuneBanner")]
    public void TheBackKeyFoldsANoteOverTheMapRatherThanLeaveTheMap(int frontier, string? opener, string note)
    {
        Prefs.DeleteKey(MainMenuBannerRune.ShownKey);
        ArriveAt(frontier);
        // The rune banner opens by itself on arrival and needs no opener.
        if (opener is not null)
        {
            Choose(opener);
        }

        Assert.True(Game.IsShown(note));
        Back();

        // Checks two things at once: the note is folded, and no loading has begun, which would
        // mean that the key had also left the map.
        Assert.False(Game.IsShown(note) || Loading.Instance.IsLoading);
    }

    [Fact]
    public void TheHeroOfferKeepsItsHeroUntilTheyAreBought()
    {
        ArriveAt(2);
        Choose("HeroOffer");
        string hero = Game.Read("HeroOfferPopup/HeroName");
        Choose("NotNow", "HeroOffer");
        Assert.Equal(hero, Game.Read("HeroOfferPopup/HeroName"));

        Choose("HeroOfferPopup/Buy", Pay, "Rewards/Continue", "HeroOffer");

        // The last entry of the owned list is the hero just bought, which must be the one the
        // popup had named.
        Assert.Equal(hero, HeroDescription.Instance.GetHeroName(ReadWriteDataHero.Instance.GetListHeroIDOwned()[^1]));
        Assert.NotEqual(hero, Game.Read("HeroOfferPopup/HeroName"));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(60)]
    public void TheHeroOfferEndsForGoodAfter72Hours(int secondsLate)
    {
        ArriveAt(2);
        // The last digit is left open because a few seconds go by during arrival.
        Assert.StartsWith("71:59:5", Game.Read("HeroOfferHolder/Caption"));

        // At -3 the player arrives three seconds before the end, still sees the button, and the
        // wait below carries the clock past it. At 60 the offer is over before arrival.
        Game.Clock.Set(Packs.GetInitialDate().AddHours(72).AddSeconds(secondsLate));
        Arrive();
        Assert.Equal(secondsLate < 0, Game.IsShown("HeroOffer"));
        Game.Wait(3f);
        Assert.False(Game.IsShown("HeroOffer"));
        // The restart shows that the end is remembered and does not start a new 72 hours.
        Game.Restart();
        Arrive();

        Assert.False(Game.IsShown("HeroOffer"));
    }

    [Fact]
    public void TheFirstPurchaseOfferShowsItsGoodsAndGoesWithAnyPurchase()
    {
        ArriveAt(2);
        Choose("FirstPurchase");
        string[] texts = ["HeroName", "Goods1", "Goods4", "Discount", "OldPrice", "Buy"];
        // The discount follows from the two prices: 0.99 is 15% of 6.60, which leaves 85% off.
        Assert.Equal(["Bulwark", "300", "3", "85%", "$ 6.60", "$ 0.99"], texts.Select(name => Game.Read($"HeroOfferPopup/{name}")));
        Back();

        // A gem pack has nothing to do with this offer's goods, so it shows that any purchase ends
        // the offer. The all-heroes button is then on show.
        Buy("lh.gem_pack_1");
        Game.Wait(10f);

        Assert.Equal((false, true), (Game.IsShown("FirstPurchase"), Game.IsShown("AllHeroes")));
    }

    [Fact]
    public void TheAllHeroesOfferGoesOnceAHeroIsBought()
    {
        ArriveAt(2);

        Choose("AllHeroes", "AllHeroesPopup/Buy", Pay, "Rewards/Continue");
        Game.Wait(10f);

        Assert.True(ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Firebird));
        Assert.False(Game.IsShown("AllHeroes"));
    }

    [Theory]
    [InlineData(GameMode.CampaignMode, "NotNow", "Gameplay")]
    [InlineData(GameMode.DailyTrialMode, "NotNow", "WorldMap")]
    [InlineData(GameMode.DailyTrialMode, "HeroOfferPopup/Buy", "WorldMap")]
    public void AnsweringAnOfferLeavesOnlyTheDailyTrial(GameMode mode, string answer, string scene)
    {
        Game.StartBattle();
        Game.Wait(3f);
        // The mode is switched while the battle is already running, so one battle setup serves
        // both modes.
        ModeManager.Instance.gameMode = mode;
        LifetimeCanvas.Instance.OfferPopupController.InitSingleHeroOffer(HeroId.Duskblade, OfferType.OneTime, first_purchase: false);
        Game.Wait(1f);

        Choose(answer);
        // Only the buying answer opens the checkout, and Pay can be clicked only there.
        bool isBought = Game.IsShown("StoreFront");
        if (isBought)
        {
            Choose(Pay);
        }

        Game.Wait(2f);
        // The daily trial ends on the world map with the mode back at campaign, whatever the
        // answer; a campaign battle stays in its scene.
        Assert.Equal((scene, GameMode.CampaignMode), (Scenes.CurrentName, ModeManager.Instance.gameMode));
        Assert.Equal(answer != "NotNow", ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Duskblade));
    }

    [Fact]
    public void TheNewHeroIsAnnouncedOnceAfterTheDaysOfferAndTheAnnouncementLeadsToTheCamp()
    {
        LaunchWithPromotions();
        Prefs.DeleteKey(PanelNewHero.ShownKey);
        Assert.IsType<PanelNewHero>(PopupAfterTheDaysOffer());

        Choose("VisitCamp");

        Assert.Equal(HeroId.Totemist, HeroCamp.HeroCampPopupController.Instance.currentHeroID);
        // Going to the camp must also empty the queue's current place, or the announcement would
        // still count as open.
        Assert.Null(PriorityPopupManager.Instance.currentPopup);
        // The next launch is a day later, so the announcement cannot be missing merely because the
        // day's popups were already used up.
        Game.Restart(after: TimeSpan.FromDays(1), prepare: game => game.ShowsPromotions = true);
        Assert.Null(PopupAfterTheDaysOffer());
    }

    [Fact]
    public void AnOwnedHeroIsNotAnnounced()
    {
        LaunchWithPromotions();
        Prefs.DeleteKey(PanelNewHero.ShownKey);
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Totemist);
        Assert.Null(PopupAfterTheDaysOffer());
    }

    private void LaunchWithPromotions() => Game.Restart(prepare: game => game.ShowsPromotions = true);

    /// <summary>What the world map's queue shows once the calendar and the day's offer are out of the way.</summary>
    private GameplayPriorityPopupController? PopupAfterTheDaysOffer()
    {
        ArrivePastTheCalendar(3);
        PriorityPopupManager.Instance.Withdraw<SpecialOfferPriorityPopup>();
        // The queue needs time to move on after a withdrawal; read at once, currentPopup might not
        // yet be the next one.
        Game.Wait(1f);
        return PriorityPopupManager.Instance.currentPopup;
    }

    /// <summary>From the third map on the calendar comes first in the queue; the offer follows once it is closed.</summary>
    private void ArrivePastTheCalendar(int frontier)
    {
        ArriveAt(frontier);
        PriorityPopupManager.Instance.Withdraw<DailyReward.DailyRewardPopupController>();
        Game.Wait(1f);
    }
}
