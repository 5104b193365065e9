/*
 * Gives hero 6's four skills their row types and tables. Loading goes through AddRow, which builds
 * the row with the constructor passed by the table class and records its Previews at the same
 * position as the row. GetRow then casts the stored row to the type asked for, so a caller must
 * name the row type that belongs to that skill number.
 */
namespace Lanternhold;

/// <summary>Skyhammer: a stunning thunderbolt at a chosen point.</summary>
public sealed class Hero6Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int stun_duration { get; } = row.Int("stun_duration");
    public int skill_range { get; } = row.Int("skill_range");

    /// <summary>
    /// Converted from milliseconds to seconds for display only: a stun_duration of 1500 shows as
    /// 1.5.
    /// </summary>
    public override float[] Previews => [stun_duration / 1000f];
}

/// <summary>Skyhammer: more damage for every friendly unit.</summary>
public sealed class Hero6Skill1Param(CsvRow row) : CooldownSkillParam(row)
{
    public int percent_attack_damage_bonus { get; } = row.Int("percent_attack_damage_bonus");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// The bonus fills mainParam0 and the time in seconds fills mainParam1, so 20 and 8000 are
    /// shown as 20 and 8.
    /// </summary>
    public override float[] Previews => [percent_attack_damage_bonus, duration / 1000f];
}

/// <summary>Skyhammer: thunder on the enemies around him.</summary>
public sealed class Hero6Skill2Param(CsvRow row) : CooldownSkillParam(row)
{
    public int aoe_range { get; } = row.Int("aoe_range");
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");

    /// <summary>
    /// Only the physical part is previewed; magic_damage is left out of the number shown.
    /// </summary>
    public override float[] Previews => [physics_damage];
}

/// <summary>Skyhammer: thunder on every flier in range.</summary>
public sealed class Hero6Skill3Param(CsvRow row) : CooldownSkillParam(row)
{
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");

    public override float[] Previews => [physics_damage];
}

public sealed class HeroSkillParameter_6_0() : HeroSkillTable<Hero6Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_6_1() : HeroSkillTable<Hero6Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_6_2() : HeroSkillTable<Hero6Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_6_3() : HeroSkillTable<Hero6Skill3Param>(row => new(row));
