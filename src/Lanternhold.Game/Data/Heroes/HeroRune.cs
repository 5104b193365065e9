/*
 * Carries one hero's rune totals in a mutable class, so that HeroParameter can keep one instance
 * per id and refresh it through CopyStatsFrom.
 */
namespace Lanternhold;

/// <summary>What the runes a hero wears add up to. The record is shared: its holders see every later update.</summary>
public sealed class HeroRune
{
    public int id;
    public float respawn_time;
    public float health;
    public float health_regen;
    public float armor_physics;
    public float armor_magic;
    public float critical;
    public float critical_rate;
    public float attack_physics_min;
    public float attack_physics_max;
    public float attack_magic_min;
    public float attack_magic_max;
    public float attack_cooldown;
    public float skill_cooldown;

    /// <summary>
    /// Overwrites instead of adding, so the source must carry full totals: 5 health copied over 3
    /// leaves 5. The id, which keys the stored record, is not copied. A new bonus field needs a
    /// line here, or holders keep its old value.
    /// </summary>
    public void CopyStatsFrom(HeroRune other)
    {
        respawn_time = other.respawn_time;
        health = other.health;
        health_regen = other.health_regen;
        armor_physics = other.armor_physics;
        armor_magic = other.armor_magic;
        critical = other.critical;
        critical_rate = other.critical_rate;
        attack_physics_min = other.attack_physics_min;
        attack_physics_max = other.attack_physics_max;
        attack_magic_min = other.attack_magic_min;
        attack_magic_max = other.attack_magic_max;
        attack_cooldown = other.attack_cooldown;
        skill_cooldown = other.skill_cooldown;
    }
}
