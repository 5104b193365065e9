/*
 * Defines the four skills of Bulwark, each as a row class for one level's numbers and a table
 * class that builds such rows. ReadDataHero creates the tables and hands them CSV rows through
 * AddRow. Each row class reads its columns once, on construction, so the strings must match the
 * CSV headers.
 */
namespace Lanternhold;

/// <summary>Bulwark: a ground break that stuns, at a chosen point.</summary>
public sealed class Hero4Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int physics_damage { get; } = row.Int("physics_damage");
    public int skill_range { get; } = row.Int("skill_range");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [physics_damage];
}

/// <summary>Bulwark: a spell of armour of both kinds.</summary>
public sealed class Hero4Skill1Param(CsvRow row) : CooldownSkillParam(row)
{
    public int physics_armor_bonus { get; } = row.Int("physics_armor_bonus");
    public int magic_armor_bonus { get; } = row.Int("magic_armor_bonus");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// Turns milliseconds into seconds; the float divisor keeps the fraction, so 1500 gives 1.5
    /// where integer division would give 1.
    /// </summary>
    public override float[] Previews => [duration / 1000f];
}

/// <summary>Bulwark: a chance to stun with each hit.</summary>
public sealed class Hero4Skill2Param(CsvRow row) : HeroSkillParam(row)
{
    public int change_to_stun { get; } = row.Int("change_to_stun");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [change_to_stun];
}

/// <summary>Bulwark: damage and speed for every friendly unit.</summary>
public sealed class Hero4Skill3Param(CsvRow row) : CooldownSkillParam(row)
{
    public int general_attack_damage_bonus { get; } = row.Int("general_attack_damage_bonus");
    public int attack_speed_bonus { get; } = row.Int("attack_speed_bonus");
    public int movement_speed_bonus { get; } = row.Int("movement_speed_bonus");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// Of the three bonuses, only attack speed is previewed.
    /// </summary>
    public override float[] Previews => [attack_speed_bonus];
}

/// <summary>
/// The lambda tells the generic table how to build its row type. The two numbers in the name are
/// the hero and the skill, matching the argument order in ReadDataHero.
/// </summary>
public sealed class HeroSkillParameter_4_0() : HeroSkillTable<Hero4Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_4_1() : HeroSkillTable<Hero4Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_4_2() : HeroSkillTable<Hero4Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_4_3() : HeroSkillTable<Hero4Skill3Param>(row => new(row));
