namespace Lanternhold.Gameplay;

/// <summary>Keeps the pools of towers, of what they deploy, and of the power-ups' field objects.</summary>
public sealed class SpawnTower : Spawner<SpawnTower>
{
    /// <summary>
    /// Opens a pool for each tower that this battle allows, with one copy made now, behind the loading doors, rather than in
    /// the frame where it is first built.
    /// </summary>
    public void InitPoolTowers()
    {
        for (var id = 0; id < TowerParameter.Instance.GetNumberOfTower(); id++)
        {
            for (var level = 0; level <= HighestLevelAllowed(id); level++)
            {
                Register($"Towers/tower_{id}_{level}", count: 1);
            }
        }
    }

    public TowerModel Get(int id, int level) => Take<TowerModel>($"tower_{id}_{level}");

    /// <summary>Stands a tower on a free spot. Nothing is charged, and the map's rules are not asked.</summary>
    public TowerModel Build(int id, int level, int regionID)
    {
        Register($"Towers/tower_{id}_{level}");
        var region = BuildRegionManager.Instance.listRegions[regionID];
        var tower = Get(id, level);
        tower.Node.Position = region.Node.Position;
        tower.StartBuild(id, level, regionID);
        tower.Appear();
        region.DisplayNotBuildable();
        return tower;
    }

    public void Push(TowerModel tower) => Push(tower.Node);

    public void InitExtendWeapon(Template weapon) => Pools.Register(weapon);

    public WeaponStation GetWeaponByName(string name) => Take<WeaponStation>(name);

    public void InitMiniDragon(Template dragon) => Pools.Register(dragon, count: 2);

    /// <summary>The dragon is inactive: set it up, then activate it.</summary>
    public MiniDragonController GetMiniDragon() => TakeInactive(MiniDragonController.PoolName).Require<MiniDragonController>();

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
