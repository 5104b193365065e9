namespace Lanternhold;

/// <summary>One hero at one level; also the numbers of a pet or a summoned ally. Distances are table pixels, times milliseconds.</summary>
public struct Hero
{
    public int id;
    public string name;
    public int level;

    /// <summary>The total experience at which this level ends.</summary>
    public int exp_per_level;

    public float respawn_time;
    public int health;
    public int health_regen;
    public int health_regen_cooldown;
    public int armor_physics;
    public int armor_magic;
    public int critical_strike_change;
    public float attack_physics_min;
    public float attack_physics_max;
    public float attack_magic_min;
    public float attack_magic_max;
    public int attack_cooldown;

    /// <summary>How far from an enemy's body the unit stands to strike it.</summary>
    public int attack_range_min;

    /// <summary>How far from its post the unit steps out to fight hand to hand.</summary>
    public int attack_range_average;

    /// <summary>How far it shoots; above 100 the unit counts as ranged.</summary>
    public int attack_range_max;

    public int activate_range;
    public int speed;
    public int canAttackAir;

    /// <summary>The skill points granted on reaching this level.</summary>
    public int skillPointBonus;

    public static Hero From(CsvRow row) => new()
    {
        id = row.Int("id"),
        name = row.Text("name"),
        level = row.Int("level"),
        exp_per_level = row.Int("exp_per_level"),
        respawn_time = row.Int("respawn_time"),
        health = row.Int("health"),
        health_regen = row.Int("health_regen"),
        health_regen_cooldown = row.Int("health_regen_cooldown"),
        armor_physics = row.Int("armor_physics"),
        armor_magic = row.Int("armor_magic"),
        critical_strike_change = row.Int("critical_strike_chance"),
        attack_physics_min = row.Int("attack_physics_min"),
        attack_physics_max = row.Int("attack_physics_max"),
        attack_magic_min = row.Int("attack_magic_min"),
        attack_magic_max = row.Int("attack_magic_max"),
        attack_cooldown = row.Int("attack_cooldown"),
        attack_range_min = row.Int("attack_range_min"),
        attack_range_average = row.Int("attack_range_average"),
        attack_range_max = row.Int("attack_range_max"),
        activate_range = row.Int("activate_range"),
        speed = row.Int("speed"),
        canAttackAir = row.Int("can_attack_air"),
        skillPointBonus = row.Int("skill_point_bonus"),
    };
}
