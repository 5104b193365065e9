namespace Lanternhold;

/// <summary>One kind of enemy at one battle level. Distances are table pixels and times milliseconds.</summary>
public struct Enemy
{
    public int id;
    public string name;
    public int level;
    public int health;

    /// <summary>The scale of the effects drawn on the enemy.</summary>
    public int size;

    /// <summary>Half the body's width: how far from its centre a melee attacker stands.</summary>
    public int body_size;

    public int armor_physics;
    public int armor_magic;
    public int attack_physics_min;
    public int attack_physics_max;
    public int attack_magic_min;
    public int attack_magic_max;
    public int attack_cooldown;
    public int attack_range_average;
    public int attack_range_max;

    /// <summary>The chance, in percent, to dodge a melee hit.</summary>
    public int change_avoid_melee;

    public int speed;

    /// <summary>The gold paid for a kill.</summary>
    public int value;

    /// <summary>The lives lost when it reaches the exit.</summary>
    public int lifeTaken;

    /// <summary>How many enemies it counts for, itself and those it leaves behind.</summary>
    public int lifeCount;

    public bool isBoss;
    public bool isAir;
    public bool isUnderGround;
    public int dropGemPercent;
    public int dropGemAmountMin;
    public int dropGemAmountMax;

    public static Enemy From(CsvRow row) => new()
    {
        id = row.Int("id"),
        name = row.Text("name"),
        level = row.Int("level"),
        health = row.Int("health"),
        size = row.Int("size"),
        body_size = row.Int("body_size"),
        armor_physics = row.Int("armor_physics"),
        armor_magic = row.Int("armor_magic"),
        attack_physics_min = row.Int("attack_physics_min"),
        attack_physics_max = row.Int("attack_physics_max"),
        attack_magic_min = row.Int("attack_magic_min"),
        attack_magic_max = row.Int("attack_magic_max"),
        attack_cooldown = row.Int("attack_cooldown"),
        attack_range_average = row.Int("attack_range_average"),
        attack_range_max = row.Int("attack_range_max"),
        change_avoid_melee = row.Int("change_avoid_melee"),
        speed = row.Int("speed"),
        value = row.Int("value"),
        lifeTaken = row.Int("life_taken"),
        lifeCount = row.Int("life_count"),
        isBoss = row.Flag("boss"),
        isAir = row.Flag("air"),
        isUnderGround = row.Flag("underground"),
        dropGemPercent = row.Int("drop_gem_percent"),
        dropGemAmountMin = row.Int("drop_gem_amount_min"),
        dropGemAmountMax = row.Int("drop_gem_amount_max"),
    };
}
