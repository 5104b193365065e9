/*
 * Supplies the typed rows and the tables for hero 3's four skills. A table row becomes an object
 * through the constructor given to HeroSkillTable, and the object's Previews are copied into the
 * preview lists at once. Changing a row later would not change what those lists hold. Skills 1 to
 * 3 share the cooldown handling of CooldownSkillParam, where cooldown_time can be set and
 * cooldown_time_base keeps the table's value.
 */
namespace Lanternhold;

/// <summary>Starcaller: a meteor at a chosen point.</summary>
public sealed class Hero3Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");
    public int meteor_speed { get; } = row.Int("meteor_speed");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [physics_damage];
}

/// <summary>Starcaller: an orb that speeds and strengthens his attacks.</summary>
public sealed class Hero3Skill1Param(CsvRow row) : CooldownSkillParam(row)
{
    public int magic_damage_bonus { get; } = row.Int("magic_damage_bonus");
    public int attack_speed_increase { get; } = row.Int("attack_speed_increase");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// The order differs from that of the properties above: with a speed increase of 30 and a
    /// damage bonus of 12, mainParam0 gets 30 and mainParam1 gets 12. Swapping them would swap the
    /// numbers in the description.
    /// </summary>
    public override float[] Previews => [attack_speed_increase, magic_damage_bonus];
}

/// <summary>Starcaller: an ice trap that slows and wounds.</summary>
public sealed class Hero3Skill2Param(CsvRow row) : CooldownSkillParam(row)
{
    public int skill_range { get; } = row.Int("skill_range");
    public int slow_percent { get; } = row.Int("slow_percent");
    public int damage_burn { get; } = row.Int("damage_burn");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [damage_burn];
}

/// <summary>Starcaller: a sun strike on one enemy and those around it.</summary>
public sealed class Hero3Skill3Param(CsvRow row) : CooldownSkillParam(row)
{
    public int skill_range { get; } = row.Int("skill_range");
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    /// <summary>
    /// Kept in milliseconds as read, since only values placed in Previews are turned into seconds.
    /// </summary>
    public int time_step { get; } = row.Int("time_step");

    public override float[] Previews => [physics_damage];
}

public sealed class HeroSkillParameter_3_0() : HeroSkillTable<Hero3Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_3_1() : HeroSkillTable<Hero3Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_3_2() : HeroSkillTable<Hero3Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_3_3() : HeroSkillTable<Hero3Skill3Param>(row => new(row));
