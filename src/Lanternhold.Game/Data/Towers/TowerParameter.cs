/*
 * Keeps one row per tower kind and level and answers questions about single numbers. Rows enter
 * through SetTowerParameter, which applies the permanent upgrades once, so the getters return
 * upgraded values without consulting the upgrade store. Most getters go through Find and report a
 * missing row as -1, whereas GetTowerParameter returns a zeroed row.
 */
namespace Lanternhold;

/// <summary>The tower table: every kind's numbers at every level, with the player's permanent upgrades folded in.</summary>
public sealed class TowerParameter : Singleton<TowerParameter>
{
    /// <summary>
    /// Rows inserted here directly, not through SetTowerParameter, would lack the player's
    /// upgrades.
    /// </summary>
    public NestedTable<Tower> listTower { get; } = new();

    public void SetTowerParameter(Tower tower) => listTower.Insert(tower.id, tower.level, TowerUpgrades.ApplyBuff(tower));

    /// <summary>The row, or an all-zero one for a kind or level the table lacks.</summary>
    public Tower GetTowerParameter(int id, int level) => Find(id, level) ?? default;

    public int GetNumberOfTower() => listTower.Count;

    public int GetNumberOfLevel() => listTower.LevelCount;

    /// <summary>
    /// Physical damage takes precedence and magic is used only when it is 0: a row with physical 0
    /// and magic 8 gives 8.
    /// </summary>
    public int GetMinDamage(int towerID, int towerLevel) =>
        Find(towerID, towerLevel) is { } tower ? (tower.damage_Physics_min != 0 ? tower.damage_Physics_min : tower.damage_Magic_min) : -1;

    public int GetMaxDamage(int towerID, int towerLevel) =>
        Find(towerID, towerLevel) is { } tower ? (tower.damage_Physics_max != 0 ? tower.damage_Physics_max : tower.damage_Magic_max) : -1;

    /// <summary>
    /// Judged by the level 0 row alone; a missing kind is logged and counts as not physical.
    /// </summary>
    public bool isPhysicsAttack(int towerID)
    {
        if (Find(towerID, 0) is { } tower)
        {
            return tower.damage_Physics_max > 0;
        }

        Log.Error($"isPhysicsAttack: there is no tower {towerID}.");
        return false;
    }

    /// <summary>The reload in seconds.</summary>
    public float GetCooldownTime(int id, int level) => Find(id, level)?.reload / 1000f ?? -1;

    /// <summary>The reload in milliseconds.</summary>
    public int GetAttackSpeed(int id, int level) => Find(id, level)?.reload ?? -1;

    public int GetRangeMax(int id, int level) => Find(id, level)?.attackRangeMax ?? -1;

    public int GetUnitHealth(int id, int level) => Find(id, level)?.unit_health ?? -1;

    public int GetUnitArmor(int id, int level) => Find(id, level)?.unit_armor_physics ?? -1;

    public int GetPrice(int id, int level) => Find(id, level)?.price ?? -1;

    public int GetGoldProduce(int id, int level) => Find(id, level)?.goldProduce ?? -1;

    /// <summary>The seconds until produced gold collects itself.</summary>
    public float GetAutoCollectProduceGoldTime(int id, int level) => Find(id, level)?.autoCollectTime / 1000f ?? -1;

    /// <summary>
    /// Works from the level alone, without the table; -1 means that the level belongs to no branch.
    /// </summary>
    public int GetUltimateBranchByLevel(int level) => level switch
    {
        TowerTier.FirstBranch => 0,
        TowerTier.SecondBranch => 1,
        _ => -1,
    };

    /// <summary>
    /// Null rather than a zeroed row, so that callers can tell a missing row from a real 0.
    /// </summary>
    private Tower? Find(int id, int level) => listTower.Holds(id, level) ? listTower[id, level] : null;
}
