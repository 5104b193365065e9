/*
 * Defines the rows and tables for hero 2's four skills, which HeroSkillParameter hands out by
 * hero, skill and trained level. Skills 1 and 3 carry a cooldown, and skill 2 has none because it
 * is counted in hits. Each row previews one number, so mainParam1 stays empty for this hero.
 */
namespace Lanternhold;

/// <summary>Shieldbearer: clones at a chosen point.</summary>
public sealed class Hero2Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int number_clone { get; } = row.Int("number_clone");
    /// <summary>
    /// The key is all lower case here, while hero 9's table is read with "parameter_Scale"; each
    /// key follows its own table.
    /// </summary>
    public int parameter_Scale { get; } = row.Int("parameter_scale");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [parameter_Scale];
}

/// <summary>Shieldbearer: armour when hit.</summary>
public sealed class Hero2Skill1Param(CsvRow row) : CooldownSkillParam(row)
{
    public int armorBonus { get; } = row.Int("armor_bonus");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [armorBonus];
}

/// <summary>Shieldbearer: an extra blow after a number of hits.</summary>
public sealed class Hero2Skill2Param(CsvRow row) : HeroSkillParam(row)
{
    public int count_crit { get; } = row.Int("count_crit");

    public override float[] Previews => [count_crit];
}

/// <summary>Shieldbearer: a stomp that stuns the enemies around him.</summary>
public sealed class Hero2Skill3Param(CsvRow row) : CooldownSkillParam(row, cooldownColumn: "cooldown")
{
    /// <summary>
    /// This row type passes "cooldown" as its cooldown column, so cooldown_time and
    /// cooldown_time_base are both read from there instead of from "cooldown_time".
    /// </summary>
    public int aoeRange { get; } = row.Int("aoe_range");
    public int damage { get; } = row.Int("damage");
    public int slow_value { get; } = row.Int("slow_value");
    public int slow_duration { get; } = row.Int("slow_duration");

    public override float[] Previews => [damage];
}

public sealed class HeroSkillParameter_2_0() : HeroSkillTable<Hero2Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_2_1() : HeroSkillTable<Hero2Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_2_2() : HeroSkillTable<Hero2Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_2_3() : HeroSkillTable<Hero2Skill3Param>(row => new(row));
