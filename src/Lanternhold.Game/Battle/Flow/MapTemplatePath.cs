/*
 * Builds the template path of a battle map from the game mode and a map number, which each mode
 * takes from its own source.
 */
namespace Lanternhold.Gameplay;

/// <summary>Where the template of each battle map is registered.</summary>
public static class MapTemplatePath
{
    private const int FirstEliteMap = 24;

    /// <summary>The map of the battle being played.</summary>
    public static string Current => ModeManager.Instance.gameMode switch
    {
        GameMode.DailyTrialMode =>
            DailyTrial(DailyTrialParameter.Instance.GetParameter(ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex()).map_id),
        GameMode.TournamentMode => Tournament(MapRuleParameter.Instance.GetCurrentSeasonMapID()),
        _ => Campaign(GameData.Instance.MapID),
    };

    /// <summary>
    /// The 0 is a fixed prefix and not padding: map 7 gives map_campaign_07, 12 gives
    /// map_campaign_012 and 24 gives map_elite_024.
    /// </summary>
    public static string Campaign(int mapId) => mapId >= FirstEliteMap ? $"Maps/map_elite_0{mapId}" : $"Maps/map_campaign_0{mapId}";

    public static string DailyTrial(int mapId) => $"Maps/map_daily_{mapId}";

    public static string Tournament(int mapId) => $"Maps/map_tournament_0{mapId}";
}
