namespace Lanternhold;

/// <summary>One kind of tower at one level. Distances are table pixels, times milliseconds and chances percent.</summary>
public struct Tower
{
    public int id;
    public string name;
    public int level;
    public bool unlockUlti2;

    /// <summary>The gold it costs to build this level or to upgrade to it.</summary>
    public int price;

    /// <summary>The time between attacks; or before a fallen soldier is replaced, or between payouts of gold.</summary>
    public int reload;

    public int ignoreReloadChance;
    public int attackRangeMax;
    public int goldProduce;
    public int autoCollectTime;
    public int damage_Physics_min;
    public int damage_Physics_max;
    public int damage_Magic_min;
    public int damage_Magic_max;
    public int instantKillChance;
    public int criticalStrikeChance;
    public int ignoreArmorChance;

    public int unit_health;
    public int unit_armor_physics;
    public int unit_armor_magic;
    public int unit_attackCooldown;
    public int unit_attack_range_min;
    public int unit_attack_range_average;
    public int unit_attack_range_max;
    public int unit_moveSpeed;
    public int unit_dodge_chance;
    public int unit_ignore_armor_chance;

    /// <summary>The buff that the tower's hits may put on their target.</summary>
    public string debuffKey;

    public int debuffEffectValue;
    public int debuffEffectDuration;
    public int debuffChance;

    /// <summary>Whether it attacks enemies on the ground.</summary>
    public bool isRoundAttack;

    public bool isAirAttack;
    public bool isMagicAttack;
    public int bulletAoe;

    /// <summary>The gold returned when the tower is sold.</summary>
    public int value;

    public static Tower From(CsvRow row) => new()
    {
        id = row.Int("id"),
        name = row.Text("name"),
        level = row.Int("level"),
        price = row.Int("price"),
        reload = row.Int("reload"),
        ignoreReloadChance = row.Int("ignore_reload_chance"),
        attackRangeMax = row.Int("attack_range"),
        goldProduce = row.Int("gold_produce"),
        autoCollectTime = row.Int("auto_collect_time"),
        damage_Physics_min = row.Int("damage_physics_min"),
        damage_Physics_max = row.Int("damage_physics_max"),
        damage_Magic_min = row.Int("damage_magic_min"),
        damage_Magic_max = row.Int("damage_magic_max"),
        instantKillChance = row.Int("instant_kill_chance"),
        criticalStrikeChance = row.Int("critical_strike_chance"),
        ignoreArmorChance = row.Int("ignore_armor_chance"),
        unit_health = row.Int("unit_health"),
        unit_armor_physics = row.Int("unit_armor_physics"),
        unit_armor_magic = row.Int("unit_armor_magic"),
        unit_attackCooldown = row.Int("unit_attackCooldown"),
        unit_attack_range_min = row.Int("unit_attack_range_min"),
        unit_attack_range_average = row.Int("unit_attack_range_average"),
        unit_attack_range_max = row.Int("unit_attack_range_max"),
        unit_moveSpeed = row.Int("unit_moveSpeed"),
        unit_dodge_chance = row.Int("unit_dodge_chance"),
        unit_ignore_armor_chance = row.Int("unit_ignore_armor_chance"),
        debuffKey = row.Lines("debuff_effect_key"),
        debuffEffectValue = row.Int("debuff_effect_value"),
        debuffEffectDuration = row.Int("debuff_effect_duration"),
        debuffChance = row.Int("debuff_chance"),
        isRoundAttack = row.Flag("round_attack"),
        isAirAttack = row.Flag("air_attack"),
        bulletAoe = row.Int("bull_aoe"),
        value = row.Int("value"),
    };
}
