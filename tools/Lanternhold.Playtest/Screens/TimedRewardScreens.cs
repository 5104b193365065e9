/*
 * Drives a game to each reward that depends on time or daily limits, and takes pictures on the
 * way. Each script begins with Arrive, which gives the player progress and opens the world map. It
 * then presses buttons by name, with a wait after each press so that the next picture or button is
 * there. Where the reward needs a special state, the script sets it on the game's singletons or
 * moves the game's clock.
 */
using Lanternhold.Rewards;

namespace Lanternhold.Playtest;

/// <summary>The quests, the gem mine and its offer, the bonus wheel, the free gems and the gift codes.</summary>
public sealed class TimedRewardScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
    [
        new("quests", Quests), new("gem-mine", GemMine), new("mine-offer", MineOffer), new("wheel", Wheel),
        new("free-gems", FreeGems), new("gift-code", GiftCode),
    ];

    /// <summary>
    /// The progress is made before the world map opens, so the map loads with it. What a script
    /// changes after this call, it changes under an open map.
    /// </summary>
    private static GameSession Arrive(Studio studio, int frontier)
    {
        var game = studio.Game();
        HeadStart.Reach(frontier);
        WorldMapScreens.Arrive(game);
        return game;
    }

    private static void Quests(Studio studio)
    {
        var game = Arrive(studio, 4);
        var quests = EventQuestSystem.Instance;
        // Whole division leaves the first quest partly done: a target of 10 gives 3. The last
        // quest is completed instead, so the popup has something to claim.
        quests.runningEventList[0].curProgress = quests.runningEventList[0].configData.targetquantity / 3;
        quests.OnEventComplete(quests.runningEventList[^1]);
        WorldMapScreens.Open(studio, game, "Quests");
        game.Click("Claim");
        game.Wait(1f);
        studio.Shot("claimed");
    }

    private static void GemMine(Studio studio)
    {
        var game = Arrive(studio, 12);
        game.Click("GemMine");
        game.Wait(1f);
        studio.Shot("full");
        game.Click("Claim");
        game.Wait(1f);
        studio.Shot("claimed");
        game.Click("Ok");
        // The clock moves after the claim, so the 4.5 hours run on a mine just collected. The
        // popup is then closed and opened again for the picture.
        game.Clock.Advance(TimeSpan.FromHours(4.5));
        game.Escape();
        game.Wait(0.5f);
        game.Click("GemMine");
        game.Wait(1f);
        studio.Shot("digging");
        WorldMapScreens.Open(studio, game, "Upgrade");
    }

    private static void MineOffer(Studio studio)
    {
        var game = Arrive(studio, 12);
        WorldMap.UIRootController.Instance.ShowUpdateLevelMine();
        game.Wait(1.5f);
        studio.Shot();
    }

    private static void Wheel(Studio studio)
    {
        var game = Arrive(studio, 4);
        WorldMapScreens.Open(studio, game, "Wheel");
        game.Click("Spin");
        game.Wait(1f);
        studio.Shot("turning");
        // With the second before it, this puts the last picture ten seconds after the press; the
        // wheel must have stopped by then.
        game.Wait(9f);
        studio.Shot("won");
    }

    /// <summary>The install day, which has no free gems from the social pages; then a later day with the video watched and the page liked.</summary>
    private static void FreeGems(Studio studio)
    {
        var game = Arrive(studio, 4);
        WorldMapScreens.Open(studio, game, "FreeGems");
        game.Click("FreeResourcesPopup/Close");
        game.Wait(1f);

        ApplicationEntry.Instance.ReadWriteRemoteSettingData.WriteDefaultRemoteSettingValue_Gem();
        ReadWriteDataFreeResources.Instance.SetCurrentWatchAdsPerDay(0);
        ReadWriteDataFreeResources.Instance.SetOneTimeRewardStatus(ReadWriteDataFreeResources.KEY_ONCE_LIKE_FANPAGE);
        // Open would name this picture "freegems" like the first one, so the press, the wait and
        // the shot are written out.
        game.Click("FreeGems");
        game.Wait(1f);
        studio.Shot("later");
    }

    private static void GiftCode(Studio studio)
    {
        var game = Arrive(studio, 4);
        WorldMapScreens.Open(studio, game, "GiftCode");
        game.Type("Ltx83");
        game.Wait(0.3f);
        studio.Shot("typed");
    }
}
