/*
 * Visits the store's tabs, buys through the checkout, and shows the offers from the world map and
 * from the popup queue. Each script starts in Arrive, which sets how far the player has come, and
 * then moves by Choose and Open, so nearly every click is followed by a second of waiting. Within
 * a script the session carries over: purchases, open popups and scroll positions of one step are
 * the ground for the next.
 */
using Lanternhold.LifetimePopup;
using Lanternhold.Store;

namespace Lanternhold.Playtest;

/// <summary>The store, the checkout and every offer.</summary>
public sealed class StoreScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
        [new("store", Tabs), new("store-purchase", Purchase), new("offer", Offers), new("special-offer", QueuedOffers)];

    private static void Tabs(Studio studio)
    {
        var game = Arrive(studio, frontier: 4);
        ReadWriteDataPlayerCurrency.Instance.ChangeVipPoints(180, isDispatchEventChange: true);
        Open(studio, game, "Store", "gems");
        Open(studio, game, "PowerUpsTab", "power-ups");
        Open(studio, game, "PowerUp1/Buy", "not-enough-gems");
        game.Escape();
        Open(studio, game, "RunesTab", "runes");
        Open(studio, game, "StonesTab", "stones");
        Open(studio, game, "OffersTab", "offers");
        foreach (var (productID, name) in new[] { ("lh.sale.bundle.bulwark", "offers-heroes"), (ProductId.TwoGod, "offers-locked") })
        {
            // Offers further down the list are scrolled to by product ID before they are shot.
            game.ScrollTo(productID);
            game.Wait(0.5f);
            studio.Shot(name);
        }

        Open(studio, game, "VipLevel", "vip");
        game.ScrollTo("Vip7");
        game.Wait(0.5f);
        studio.Shot("vip-top");
    }

    /// <summary>
    /// The order is that of a real purchase: checkout, goods, then the offer that Continue leads
    /// to. Each popup has to be dismissed before the next product can be bought, so leaving out a
    /// Choose breaks the clicks after it.
    /// </summary>
    private static void Purchase(Studio studio)
    {
        var game = Arrive(studio, frontier: 4);
        Choose(game, "Offers");
        game.ScrollTo("lh.sale.bundle.skyhammer");
        Open(studio, game, "lh.sale.bundle.skyhammer/Buy", "checkout");
        Open(studio, game, "StoreFront/Confirm", "goods");
        Open(studio, game, "Rewards/Continue", "max-level");
        Choose(game, "MaxLevel/Buy");
        Open(studio, game, "StoreFront/Confirm", "pet");
        game.Escape();

        // The option is stored before the popup is initialised, so that it is already in place
        // when the popup is built.
        Prefs.SetInt("remote_sale_hero_bundle_option", 1);
        LifetimeCanvas.Instance.AskToBuyPopupController.InitBuyHeroLevel("lh.sale.bundle.firebird");
        game.Wait(1f);
        studio.Shot("one-level");
        Choose(game, "AskToBuy/Close");

        game.ScrollTo(ProductId.DailyBooster);
        Choose(game, ProductId.DailyBooster + "/Buy");
        Open(studio, game, "StoreFront/Confirm", "daily-supplies");
        Choose(game, "QueuedRewards/Continue", ProductId.HalfAttackBooster + "/Buy");
        Open(studio, game, "StoreFront/Confirm", "attack-booster");
        Open(studio, game, "Notice/Confirm", "subscribed");
        Choose(game, "RunesTab", "lh.recursos_pack_2/Buy");
        Open(studio, game, "StoreFront/Confirm", "runes");
        Choose(game, "Rewards/Continue", "GemsTab");
        Open(studio, game, ProductId.GemPacks[0] + "/Buy", "checkout-pack");
    }

    private static void Offers(Studio studio)
    {
        var game = Arrive(studio, frontier: 3);
        foreach (string button in new[] { "HeroOffer", "FirstPurchase", "AllHeroes", "NoAds" })
        {
            // The button's name in lower case becomes the suffix, so HeroOffer is saved as
            // offer-herooffer.png.
            Open(studio, game, button, button.ToLowerInvariant());
            game.Escape();
            game.Wait(0.5f);
        }

        // The key is deleted before Init runs again, so that the banner finds no record of having
        // been shown.
        Prefs.DeleteKey(MainMenuBannerRune.ShownKey);
        Find.First<MainMenuBannerRune>()!.Init();
        game.Wait(0.2f);
        studio.Shot("rune-banner");
        Choose(game, "RuneBanner/Close");
        Open(studio, game, "WatchAds", "watch-ads");
    }

    private static void QueuedOffers(Studio studio)
    {
        var game = Arrive(studio, frontier: 15);
        var queue = PriorityPopupManager.Instance;
        foreach (var (template, name) in new[]
        {
            (queue.offerStarterPopup, "starter"), (queue.offerTrioPopup, "trio"), (queue.offerLandskyPopup, "land-and-sky"),
            (queue.offerTwoGodPopup, "wings"), (queue.dailyBoosterPopup, "daily-supplies"), (queue.panelNewHero, "new-hero"),
        })
        {
            // Each popup is shot and escaped before the next is created, so that no two of them
            // wait in the queue together.
            queue.CreatePopup(template, PopupPriorityEnum.Normal);
            game.Wait(1f);
            studio.Shot(name);
            game.Escape();
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Unlocks the maps from 0 up to but not including the frontier, so 4 unlocks 0, 1, 2 and 3.
    /// This and the hero's unlocking come before the world map is loaded, so that the scene starts
    /// with them.
    /// </summary>
    private static GameSession Arrive(Studio studio, int frontier)
    {
        var game = studio.Game();
        for (int map = 0; map < frontier; map++)
        {
            ReadWriteDataMap.Instance.IncreaseMapIdUnlock(map);
        }

        ReadWriteDataHero.Instance.UnlockHero(HeroId.Stormbow);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>
    /// Clicks the buttons in the order given, with a second after each, so a later one may be on a
    /// popup that an earlier one opened.
    /// </summary>
    private static void Choose(GameSession game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Click(button);
            game.Wait(1f);
        }
    }

    /// <summary>
    /// The shot comes after the wait in Choose, and name is only the suffix of the picture.
    /// </summary>
    private static void Open(Studio studio, GameSession game, string button, string name)
    {
        Choose(game, button);
        studio.Shot(name);
    }
}
