namespace Lanternhold.Gameplay;

/// <summary>How far the rules of the battle let the player raise each kind of tower just now.</summary>
public static class TowerLevelCap
{
    /// <summary>Below 0 for a kind that may not be built at all.</summary>
    public static int Of(int towerID)
    {
        var rules = MapRuleParameter.Instance;
        return ByMode(
            map => rules.GetMaxLevelTowerCanUpgrade_Campaign(map, towerID),
            wave => rules.GetMaxLevelTowerCanUpgrade_Daily(wave, towerID),
            season => rules.GetMaxLevelTowerCanUpgrade_Tournament(season, towerID),
            otherwise: -1);
    }

    /// <summary>Whether the rules of the battle let the player build this kind at all.</summary>
    public static bool IsAllowed(int towerID)
    {
        var rules = MapRuleParameter.Instance;
        return ByMode(
            map => rules.IsTowerAllowed_Campaign(map, towerID),
            wave => rules.IsTowerAllowed_Daily(wave, towerID),
            season => rules.IsTowerAllowed_Tournament(season, towerID),
            otherwise: false);
    }

    /// <summary>Asks the rule table of the running mode: the campaign's by map, the daily trial's by wave, the tournament's by season.</summary>
    private static T ByMode<T>(Func<int, T> campaign, Func<int, T> daily, Func<string, T> tournament, T otherwise) =>
        ModeManager.Instance.gameMode switch
        {
            GameMode.CampaignMode => campaign(GameData.Instance.MapID),
            GameMode.DailyTrialMode => daily(GameData.Instance.CurrentWave),
            GameMode.TournamentMode => tournament(MapRuleParameter.Instance.GetCurrentSeasonID()),
            _ => otherwise,
        };
}
