/*
 * Holds the levels of hero 1's four skills and the tables they are loaded into. Only skill 2 takes
 * a cooldown from CooldownSkillParam; skills 1 and 3 derive straight from HeroSkillParam. Each
 * skill previews a single number, so its table leaves mainParam1 empty.
 */
namespace Lanternhold;

/// <summary>Stormbow: a rain of lightning around a chosen point.</summary>
public sealed class Hero1Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int number_of_projectile { get; } = row.Int("number_of_projectile");
    public int range { get; } = row.Int("range");
    /// <summary>
    /// The property name and the column key differ here and for delayTime, so renaming a property
    /// must leave the key alone.
    /// </summary>
    public int offsetHigh { get; } = row.Int("offset_high");
    public int duration { get; } = row.Int("duration");
    public int delayTime { get; } = row.Int("delay_time");
    public int damage { get; } = row.Int("damage");

    public override float[] Previews => [damage];
}

/// <summary>Stormbow: a better chance of critical strikes.</summary>
public sealed class Hero1Skill1Param(CsvRow row) : HeroSkillParam(row)
{
    /// <summary>
    /// The key is the column's name letter for letter, so its spelling can change only together
    /// with the table's header.
    /// </summary>
    public int bonus_crit { get; } = row.Int("ctitical_strike_change_bonus");

    public override float[] Previews => [bonus_crit];
}

/// <summary>Stormbow: a burst of faster shooting.</summary>
public sealed class Hero1Skill2Param(CsvRow row) : CooldownSkillParam(row)
{
    public int attack_speed_increase { get; } = row.Int("attack_speed_increase");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// The description shows how long the burst lasts, in seconds, and not attack_speed_increase:
    /// 4000 is shown as 4.
    /// </summary>
    public override float[] Previews => [duration / 1000f];
}

/// <summary>Stormbow: a chance of slowing shots at several enemies.</summary>
public sealed class Hero1Skill3Param(CsvRow row) : HeroSkillParam(row)
{
    public int chance_to_cast { get; } = row.Int("chance_to_cast");
    public int number_of_projectile { get; } = row.Int("number_of_projectile");
    public int damage { get; } = row.Int("damage");
    public int slow_percent { get; } = row.Int("slow_percent");
    public int slow_time { get; } = row.Int("slow_time");

    /// <summary>
    /// The slow is the number shown; chance_to_cast and damage are read but not previewed.
    /// </summary>
    public override float[] Previews => [slow_percent];
}

public sealed class HeroSkillParameter_1_0() : HeroSkillTable<Hero1Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_1_1() : HeroSkillTable<Hero1Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_1_2() : HeroSkillTable<Hero1Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_1_3() : HeroSkillTable<Hero1Skill3Param>(row => new(row));
