namespace Lanternhold.Gameplay;

/// <summary>Keeps the pools of towers, of what they deploy, and of the power-ups' field objects.</summary>
public sealed class SpawnTower : Spawner<SpawnTower>
{
    /// <summary>Opens a pool for each tower that this battle allows.</summary>
    public void InitPoolTowers()
    {
        for (var id = 0; id < TowerParameter.Instance.GetNumberOfTower(); id++)
        {
            for (var level = 0; level <= HighestLevelAllowed(id); level++)
            {
                Register($"Towers/tower_{id}_{level}");
            }
        }
    }

    public TowerModel Get(int id, int level) => Take<TowerModel>($"tower_{id}_{level}");

    public void Push(TowerModel tower) => Push(tower.Node);

    public void InitExtendWeapon(Template weapon) => Pools.Register(weapon);

    private static int HighestLevelAllowed(int towerID)
    {
        var rules = MapRuleParameter.Instance;
        return ModeManager.Instance.gameMode switch
        {
            GameMode.DailyTrialMode =>
                DailyTrialParameter.Instance.GetMaxLevelTowerCanUpgrade(ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex(), towerID),
            GameMode.TournamentMode => rules.GetMaxLevelTowerCanUpgrade_Tournament(rules.GetCurrentSeasonID(), towerID),
            _ => rules.GetMaxLevelTowerCanUpgrade_Campaign(GameData.Instance.MapID, towerID),
        };
    }
}
