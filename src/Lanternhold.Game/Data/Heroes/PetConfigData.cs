namespace Lanternhold;

/// <summary>One pet: its numbers in the hero table's units, its skill's values, its description and its price.</summary>
public sealed record PetConfigData
{
    /// <summary>The owner's hero id.</summary>
    public int id { get; init; }

    public string petname { get; init; } = "";
    public int atk_cooldown { get; init; }
    public int atk_physics_min { get; init; }
    public int atk_physics_max { get; init; }
    public int atk_magic_min { get; init; }
    public int atk_magic_max { get; init; }
    public int atk_range_min { get; init; }
    public int atk_range_avg { get; init; }
    public int atk_range_max { get; init; }
    public int can_attack_air { get; init; }
    public int respawn_time { get; init; }
    public int health_regen { get; init; }
    public int health_regen_cooldown { get; init; }
    public int health { get; init; }
    public int armor_physics { get; init; }
    public int armor_magic { get; init; }

    /// <summary>Read by position; each pet's skill gives them their meaning.</summary>
    public int[] skillvalues { get; init; } = [];

    public int speed { get; init; }

    /// <summary>The localisation key of the description, whose placeholders <see cref="desc_values"/> fill.</summary>
    public string desc { get; init; } = "";

    public int[] desc_values { get; init; } = [];
    public int is_available { get; init; }
    public int price { get; init; }
}
