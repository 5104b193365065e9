/*
 * Describes each level of hero 8's four skills and the tables that collect them. A row object
 * reads its columns once, when AddRow builds it, and its values then have no setter apart from
 * cooldown_time. Skills 1 and 2 have a cooldown from the table, while skill 3 derives straight
 * from HeroSkillParam and reads none.
 */
namespace Lanternhold;

/// <summary>Sapper: a barrage of missiles at a chosen point.</summary>
public sealed class Hero8Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int number_of_projectile { get; } = row.Int("number_of_projectile");
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");

    /// <summary>
    /// The preview is the physical damage of the whole barrage, not of one missile: 5 missiles of
    /// 40 show 200. The magic_damage column has no part in it.
    /// </summary>
    public override float[] Previews => [number_of_projectile * physics_damage];
}

/// <summary>Sapper: a blow that weakens enemies and knocks them back.</summary>
public sealed class Hero8Skill1Param(CsvRow row) : CooldownSkillParam(row)
{
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int attack_damage_decrease_percentage { get; } = row.Int("attack_damage_decrease_percentage");
    public int duration { get; } = row.Int("duration");
    public int knock_back_distance { get; } = row.Int("knock_back_distance");
    public int skill_range { get; } = row.Int("skill_range");

    public override float[] Previews => [physics_damage, attack_damage_decrease_percentage];
}

/// <summary>Sapper: a stun for one enemy nearby.</summary>
public sealed class Hero8Skill2Param(CsvRow row) : CooldownSkillParam(row)
{
    public int skill_range { get; } = row.Int("skill_range");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// The float divisor keeps the fraction: 1500 gives 1.5, where dividing by the integer 1000
    /// would give 1.
    /// </summary>
    public override float[] Previews => [duration / 1000f];
}

/// <summary>Sapper: a lasting bonus to range.</summary>
public sealed class Hero8Skill3Param(CsvRow row) : HeroSkillParam(row)
{
    /// <summary>
    /// A percentage that goes to the preview as it stands, with no conversion.
    /// </summary>
    public int attack_range_bonus_percentage { get; } = row.Int("attack_range_bonus_percentage");

    public override float[] Previews => [attack_range_bonus_percentage];
}

public sealed class HeroSkillParameter_8_0() : HeroSkillTable<Hero8Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_8_1() : HeroSkillTable<Hero8Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_8_2() : HeroSkillTable<Hero8Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_8_3() : HeroSkillTable<Hero8Skill3Param>(row => new(row));
