namespace Lanternhold.Tests.Battle;

/// <summary>The base of tests that stand a tower by the road, in a battle that has begun but sends no waves.</summary>
public abstract class ByATower : InBattle
{
    protected ByATower() => Battle.IsGameStart = true;

    protected TowerModel Tower { get; set; } = null!;
    protected static BuildRegionController Spot => BuildRegionManager.Instance.listRegions[2];
    protected static Vector2 Road => Spot.spawnAllyPosition.Position.XY();
    protected List<AllyModel> Squad => [.. Tower.towerSpawnAllyController!.ListAllyControl.OfType<AllyModel>()];

    protected static float Wounds(EnemyModel enemy) => enemy.HealthController.OriginHealth - enemy.HealthController.CurrentHealth;

    protected static void Kill(AllyModel soldier) => soldier.ProcessDamage(DamageType.Range, new CommonAttackDamage(99_999, 0, 0));

    protected void Build(int id, int level) => Tower = Game.PlaceTower(id, level, Spot.regionID);

    protected void Upgrade(int branch = 0)
    {
        Tower.Upgrade(branch);
        Tower = Assert.Single(Battle.ListActiveTower);
    }

    /// <summary>An enemy that stands still, at an offset from the spot.</summary>
    protected EnemyModel Dummy(int enemyId, float x = 1.2f, float y = 0) =>
        Game.SpawnDummy(enemyId, Spot.Node.Position.XY() + new Vector2(x, y));

    protected void Buff(string key, float value, float seconds = 999) => Tower.BuffsHolder.AddBuff(key, new Buff(true, value, seconds));
}
