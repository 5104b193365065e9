/*
 * Defines how hero 5's four skills are read from their tables, level by level. Skill 1 has no
 * cooldown, and skills 2 and 3 read theirs from "cooldown_time". The rows go into their tables
 * through AddRow in level order, so that trained level 1 finds position 0 and level 3 finds
 * position 2.
 */
namespace Lanternhold;

/// <summary>Thornwarden: healing around a chosen point.</summary>
public sealed class Hero5Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int heal_amount { get; } = row.Int("heal_amount");
    public int skill_range { get; } = row.Int("skill_range");

    public override float[] Previews => [heal_amount];
}

/// <summary>Thornwarden: a lasting bonus to damage.</summary>
public sealed class Hero5Skill1Param(CsvRow row) : HeroSkillParam(row)
{
    public int bonus_damage { get; } = row.Int("bonus_damage");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// Only the bonus is previewed, although the row has a duration as well.
    /// </summary>
    public override float[] Previews => [bonus_damage];
}

/// <summary>Thornwarden: roots for the enemies around her.</summary>
public sealed class Hero5Skill2Param(CsvRow row) : CooldownSkillParam(row)
{
    public int skill_range { get; } = row.Int("skill_range");
    /// <summary>
    /// The key lacks a letter that the property name has; it must stay equal to the column's
    /// header, and hero 9's table uses a different spelling.
    /// </summary>
    public int enemy_affected { get; } = row.Int("enemy_affectd");
    public int enemy_min { get; } = row.Int("enemy_min");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [enemy_affected];
}

/// <summary>Thornwarden: spears at an exit that an enemy has reached.</summary>
public sealed class Hero5Skill3Param(CsvRow row) : CooldownSkillParam(row)
{
    public int arrow_number { get; } = row.Int("arrow_number");
    public int skill_range { get; } = row.Int("skill_range");
    public int damage_physics { get; } = row.Int("damage_physics");
    public int duration { get; } = row.Int("duration");
    public int delay_time { get; } = row.Int("delay_time");

    /// <summary>
    /// The number of spears is shown, not the damage that each row also carries in damage_physics.
    /// </summary>
    public override float[] Previews => [arrow_number];
}

public sealed class HeroSkillParameter_5_0() : HeroSkillTable<Hero5Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_5_1() : HeroSkillTable<Hero5Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_5_2() : HeroSkillTable<Hero5Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_5_3() : HeroSkillTable<Hero5Skill3Param>(row => new(row));
