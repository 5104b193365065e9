/*
 * Applies the permanent upgrades to a tower row before it is stored. Chains is indexed by tower id
 * and then by tier, and a tier may bring several upgrades. ApplyBuff walks the bought tiers in
 * order, asks the upgrade store for each amount, and Apply changes the matching fields.
 */
namespace Lanternhold;

/// <summary>What the permanent upgrades bought with stars do to each kind of tower.</summary>
public static class TowerUpgrades
{
    private const string SlowBuff = "Slow";

    // For each upgradable kind, the upgrades that each of its five tiers brings.
    private static readonly int[][][] Chains =
    [
        [
            [GlobalUpgradeId.Discount], [GlobalUpgradeId.Range], [GlobalUpgradeId.IgnoreArmor],
            [GlobalUpgradeId.GreaterRange], [GlobalUpgradeId.CriticalStrike],
        ],
        [
            [GlobalUpgradeId.Discount], [GlobalUpgradeId.SoldierArmor], [GlobalUpgradeId.Reload, GlobalUpgradeId.Range],
            [GlobalUpgradeId.SoldierHealth], [GlobalUpgradeId.InstantRespawn],
        ],
        [
            [GlobalUpgradeId.Discount], [GlobalUpgradeId.Reload], [GlobalUpgradeId.Damage],
            [GlobalUpgradeId.Range], [GlobalUpgradeId.GreaterReload],
        ],
        [
            [GlobalUpgradeId.Discount], [GlobalUpgradeId.Range], [GlobalUpgradeId.Damage],
            [GlobalUpgradeId.CriticalStrike], [GlobalUpgradeId.SlowChance, GlobalUpgradeId.SlowStrength, GlobalUpgradeId.SlowDuration],
        ],
    ];

    /// <summary>The upgrade that names and describes a tier.</summary>
    public static int HeadlineOf(int towerID, int tier) => Chains[towerID][tier][0];

    /// <summary>The row with every tier the player has bought for its kind applied.</summary>
    public static Tower ApplyBuff(Tower tower)
    {
        // Kinds without a chain keep their numbers as read; the test also keeps the index below
        // within the array.
        if (tower.id < 0 || tower.id >= Chains.Length)
        {
            return tower;
        }

        var store = ReadWriteDataGlobalUpgrade.Instance;
        // The level is the index of the highest bought tier, hence the + 1: level 1 applies tiers
        // 0 and 1, and -1 applies none.
        foreach (var tier in Chains[tower.id].Take(store.GetCurrentUpgradeLevel(tower.id) + 1))
        {
            foreach (var upgrade in tier)
            {
                // The amount depends on the kind as well as the upgrade, so kinds sharing an
                // upgrade can gain differently.
                Apply(ref tower, upgrade, store.GetUpgradeValue(upgrade, tower.id));
            }
        }

        return tower;
    }

    /// <summary>
    /// Tower is a struct, so without ref the changes would be lost with the copy. An upgrade that
    /// has no case here leaves the row unchanged.
    /// </summary>
    private static void Apply(ref Tower tower, int upgrade, int value)
    {
        switch (upgrade)
        {
            case GlobalUpgradeId.Discount:
                // The cast drops the fraction, so prices round down: 10 percent off 75 is 6750 /
                // 100 = 67.5, which becomes 67.
                tower.price = (int)((100 - value) * tower.price / 100f);
                break;
            case GlobalUpgradeId.Range or GlobalUpgradeId.GreaterRange:
                // Both sizes add to the same field, so a kind that has bought both tiers gains the
                // sum.
                tower.attackRangeMax += value;
                break;
            case GlobalUpgradeId.Reload or GlobalUpgradeId.GreaterReload:
                tower.reload -= value;
                if (tower.id == TowerId.Cannon && upgrade == GlobalUpgradeId.Reload)
                {
                    Log.Info("nang cap 1: giam thoi gian reload!");
                }
                break;
            case GlobalUpgradeId.InstantRespawn:
                tower.ignoreReloadChance += value;
                break;
            case GlobalUpgradeId.CriticalStrike:
                tower.criticalStrikeChance += value;
                break;
            case GlobalUpgradeId.IgnoreArmor:
                tower.ignoreArmorChance += value;
                break;
            // Mage damage must go to the magic fields: TowerParameter prefers nonzero physical
            // damage, so a bonus of 5 put there would hide a magic damage of 20.
            case GlobalUpgradeId.Damage when tower.id == TowerId.Mage:
                tower.damage_Magic_min += value;
                tower.damage_Magic_max += value;
                break;
            case GlobalUpgradeId.Damage:
                tower.damage_Physics_min += value;
                tower.damage_Physics_max += value;
                break;
            case GlobalUpgradeId.SlowChance:
                // The slow replaces whatever debuff the row had instead of adding to it. Its
                // strength and duration are set by the other two upgrades of the same tier, so the
                // three belong together.
                tower.debuffKey = SlowBuff;
                tower.debuffChance = value;
                break;
            case GlobalUpgradeId.SlowStrength:
                tower.debuffEffectValue = value;
                break;
            case GlobalUpgradeId.SlowDuration:
                tower.debuffEffectDuration = value;
                break;
            case GlobalUpgradeId.SoldierArmor:
                tower.unit_armor_physics += value;
                break;
            case GlobalUpgradeId.SoldierHealth:
                tower.unit_health += value;
                break;
        }
    }
}
