namespace Lanternhold.Gameplay;

/// <summary>How far the rules of the battle let the player raise each kind of tower just now.</summary>
public static class TowerLevelCap
{
    /// <summary>Below 0 for a kind that may not be built at all.</summary>
    public static int Of(int towerID)
    {
        var rules = MapRuleParameter.Instance;
        return ModeManager.Instance.gameMode switch
        {
            GameMode.CampaignMode => rules.GetMaxLevelTowerCanUpgrade_Campaign(GameData.Instance.MapID, towerID),
            GameMode.DailyTrialMode => rules.GetMaxLevelTowerCanUpgrade_Daily(GameData.Instance.CurrentWave, towerID),
            GameMode.TournamentMode => rules.GetMaxLevelTowerCanUpgrade_Tournament(rules.GetCurrentSeasonID(), towerID),
            _ => -1,
        };
    }

    /// <summary>Whether the rules of the battle let the player build this kind at all.</summary>
    public static bool IsAllowed(int towerID)
    {
        var rules = MapRuleParameter.Instance;
        return ModeManager.Instance.gameMode switch
        {
            GameMode.CampaignMode => rules.IsTowerAllowed_Campaign(GameData.Instance.MapID, towerID),
            GameMode.DailyTrialMode => rules.IsTowerAllowed_Daily(GameData.Instance.CurrentWave, towerID),
            GameMode.TournamentMode => rules.IsTowerAllowed_Tournament(rules.GetCurrentSeasonID(), towerID),
            _ => false,
        };
    }
}
