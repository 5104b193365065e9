/*
 * Collects figures from the game's shared data at the moment of each call and passes them to the
 * platform's analytics service. The reports of a start and of called enemies are dropped outside
 * campaign mode; the rest are sent in whatever mode the caller is in. It keeps no state of its
 * own.
 */
namespace Lanternhold.Gameplay;

/// <summary>What the flow of a battle reports to the analytics service.</summary>
internal static class BattleAnalytics
{
    private static IAnalytics Analytics => PlatformSpecificServicesProvider.Services.Analytics;

    private static bool InCampaign => ModeManager.Instance.gameMode == GameMode.CampaignMode;

    /// <summary>
    /// MapID 0 is reported as map 1, while lookups by map take MapID unshifted.
    /// </summary>
    private static int MapNumber => GameData.Instance.MapID + 1;
    private static int BestStars => ReadWriteDataMap.Instance.GetStarEarnedByMap(GameData.Instance.MapID);

    public static void SendEventStartGame()
    {
        if (InCampaign)
        {
            // The event takes exactly three heroes, so HeroInSlot must give a value for an
            // unfilled slot too.
            var (first, second, third) = (HeroInSlot(0), HeroInSlot(1), HeroInSlot(2));
            Analytics.SendEvent_StartGame(
                MapNumber, first.Name, first.Level, second.Name, second.Level, third.Name, third.Level,
                Stock(0), Stock(1), Stock(2), Stock(3));
        }
    }

    public static void SendEventCallEnemies(bool byPlayer)
    {
        if (InCampaign)
        {
            Analytics.SendEvent_CallEarlyEnemies(MapNumber, GameData.Instance.CurrentWave, byPlayer ? "Active" : "Passive");
        }
    }

    public static void SendEventRestartFromPause() => Analytics.SendEvent_RestartGame_Setting(MapNumber, BestStars);

    public static void SendEventRestartGame() => Analytics.SendEvent_RestartGame_EndGame(MapNumber, BestStars);

    public static void SendEvent_EndGame() => Analytics.SendEvent_EndGame();

    public static void SendEventEndGame_Victory(int stars) => Analytics.SendEvent_EndGame(
        MapNumber, stars, GameData.Instance.GameplayGem, ReadWriteDataMap.Instance.GetCurrentPlayCount(GameData.Instance.MapID));

    public static void SendEvent_EndGameDailyTrial(int wavesPassed)
    {
        var trial = ReadWriteDataDailyTrial.Instance;
        // Read once, so that the reported day and its play count belong together.
        int day = trial.GetCurrentDayIndex();
        Analytics.SendEvent_EndGameDailyTrial(day, wavesPassed, trial.GetPlayCount(day), ReadWriteDataMap.Instance.GetMapIDUnlocked());
    }

    private static (string Name, int Level) HeroInSlot(int slot)
    {
        var heroes = GameData.Instance.ListHeroesIdsSelected;
        // With two heroes chosen, slot 2 gives "Empty" and -1. A stored level of 0 is reported as
        // 1, so -1 stays distinct from a new hero's level.
        return slot < heroes.Count
            ? (HeroDescription.Instance.GetHeroName(heroes[slot]), ReadWriteDataHero.Instance.GetCurrentHeroLevel(heroes[slot]) + 1)
            : ("Empty", -1);
    }

    private static int Stock(int itemId) => ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(itemId);
}
