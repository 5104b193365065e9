/*
 * Holds the levels of hero 10's four skills, read from table rows as each row object is built. The
 * table classes supply the constructors, and HeroSkillTable stores the rows and splits their
 * Previews between mainParam0 and mainParam1. None of these tables is asked for a "description"
 * column. Skills 1 to 3 also read "cooldown_time" through CooldownSkillParam.
 */
namespace Lanternhold;

/// <summary>Ironwing: a charge to a chosen point and a volley onto it.</summary>
public sealed class Hero10Skill0Param(CsvRow row) : ActiveSkillParam(row, described: false)
{
    public int skill_range { get; } = row.Int("skill_range");
    public int duration { get; } = row.Int("duration");
    public int magic_damage { get; } = row.Int("magic_damage");

    /// <summary>
    /// The order decides the list: a duration of 3000 and a magic_damage of 120 put 3 in mainParam0
    /// and 120 in mainParam1.
    /// </summary>
    public override float[] Previews => [duration * 0.001f, magic_damage];
}

/// <summary>Ironwing: a rain of steel that lowers armour.</summary>
public sealed class Hero10Skill1Param(CsvRow row) : CooldownSkillParam(row, described: false)
{
    public int skill_range { get; } = row.Int("skill_range");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int def_down_duration { get; } = row.Int("def_down_duration");
    public int def_down_percent { get; } = row.Int("def_down_percent");

    public override float[] Previews => [magic_damage, def_down_percent];
}

/// <summary>Ironwing: a heavy blow on its target.</summary>
public sealed class Hero10Skill2Param(CsvRow row) : CooldownSkillParam(row, described: false)
{
    /// <summary>
    /// The key is "physic_damage" in this table, where other heroes' tables use "physics_damage",
    /// so it can't be copied from them.
    /// </summary>
    public int physic_damage { get; } = row.Int("physic_damage");

    public override float[] Previews => [physic_damage];
}

/// <summary>Ironwing: a beam that stuns.</summary>
public sealed class Hero10Skill3Param(CsvRow row) : CooldownSkillParam(row, described: false)
{
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");
    public int stun_duration { get; } = row.Int("stun_duration");

    public override float[] Previews => [magic_damage];
}

public sealed class HeroSkillParameter_10_0() : HeroSkillTable<Hero10Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_10_1() : HeroSkillTable<Hero10Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_10_2() : HeroSkillTable<Hero10Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_10_3() : HeroSkillTable<Hero10Skill3Param>(row => new(row));
