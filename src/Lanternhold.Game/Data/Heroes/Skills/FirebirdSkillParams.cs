/*
 * Turns table rows into typed levels for the four skills of hero 11. Each table class at the end
 * hands a row constructor to HeroSkillTable, whose AddRow parses a row, appends it to listParam
 * and copies its Previews into the lists for the hero camp. Rows have to be added from level 1
 * upwards, because GetRow picks them by position. The four row types pass described: false, so the
 * "description" column is not read for this hero.
 */
namespace Lanternhold;

/// <summary>Firebird: a road of explosions across the field.</summary>
public sealed class Hero11Skill0Param(CsvRow row) : ActiveSkillParam(row, described: false)
{
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");
    public int fire_road_duration { get; } = row.Int("fire_road_duration");

    /// <summary>
    /// One entry fills mainParam0 and leaves mainParam1 empty, so GetNumberOfMainParam gives 1 once
    /// a row is loaded.
    /// </summary>
    public override float[] Previews => [magic_damage];
}

/// <summary>Firebird: a nova on the enemies around it.</summary>
public sealed class Hero11Skill1Param(CsvRow row) : CooldownSkillParam(row, described: false)
{
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");

    public override float[] Previews => [magic_damage];
}

/// <summary>Firebird: minions that rise from its kills and explode.</summary>
public sealed class Hero11Skill2Param(CsvRow row) : CooldownSkillParam(row, described: false)
{
    public int magic_damage { get; } = row.Int("magic_damage");
    public int explode_range { get; } = row.Int("explode_range");
    public int minion_lifetime { get; } = row.Int("minion_lifetime");
    public int minion_quantity { get; } = row.Int("minion_quantity");

    public override float[] Previews => [magic_damage];
}

/// <summary>Firebird: an aura that heals the units around it.</summary>
public sealed class Hero11Skill3Param(CsvRow row) : CooldownSkillParam(row, described: false)
{
    public int total_heal { get; } = row.Int("total_heal");
    public int heal_range { get; } = row.Int("heal_range");
    public int heal_duration { get; } = row.Int("heal_duration");

    /// <summary>
    /// Shown in seconds, while heal_duration stays in milliseconds: 2500 is shown as 2.5.
    /// </summary>
    public override float[] Previews => [heal_duration * 0.001f];
}

public sealed class HeroSkillParameter_11_0() : HeroSkillTable<Hero11Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_11_1() : HeroSkillTable<Hero11Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_11_2() : HeroSkillTable<Hero11Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_11_3() : HeroSkillTable<Hero11Skill3Param>(row => new(row));
