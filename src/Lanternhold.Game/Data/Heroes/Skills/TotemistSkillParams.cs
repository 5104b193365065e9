/*
 * Defines hero 9's four skills as typed rows, with one table class for each skill. Skills 0, 1 and
 * 3 preview two numbers, so their tables fill both preview lists, while skill 2 fills only
 * mainParam0. Every level of a skill must give the same number of previews, because mainParam1
 * gets an entry only when there is a second one, and a gap would shift later levels out of line
 * with their rows.
 */
namespace Lanternhold;

/// <summary>Totemist: turrets around a chosen point.</summary>
public sealed class Hero9Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int number_of_minion { get; } = row.Int("number_of_minion");
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int minion_attack_range { get; } = row.Int("minion_attack_range");
    public int minion_attack_cooldown { get; } = row.Int("minion_attack_cooldown");
    public int minion_lifetime { get; } = row.Int("minion_lifetime");
    public int skill_range { get; } = row.Int("skill_range");

    /// <summary>
    /// The turret count comes first and their lifetime in seconds second: 3 turrets for 12000 show
    /// as 3 and 12.
    /// </summary>
    public override float[] Previews => [number_of_minion, minion_lifetime / 1000f];
}

/// <summary>Totemist: enemies around him run back along the road.</summary>
public sealed class Hero9Skill1Param(CsvRow row) : CooldownSkillParam(row)
{
    public int enemy_affected { get; } = row.Int("enemy_affected");
    public int knock_back_distance { get; } = row.Int("knock_back_distance");
    public int knock_back_duration { get; } = row.Int("knock_back_duration");
    public int skill_range { get; } = row.Int("skill_range");

    /// <summary>
    /// The second number is the time of the run in seconds, so 2500 shows as 2.5;
    /// knock_back_distance is not shown.
    /// </summary>
    public override float[] Previews => [enemy_affected, knock_back_duration / 1000f];
}

/// <summary>Totemist: healing at low health.</summary>
public sealed class Hero9Skill2Param(CsvRow row) : CooldownSkillParam(row)
{
    public int health_percentage_active { get; } = row.Int("health_percentage_active");
    public int health_amount { get; } = row.Int("health_amount");
    public int duration { get; } = row.Int("duration");

    public override float[] Previews => [health_amount];
}

/// <summary>Totemist: a clone that joins the fight.</summary>
public sealed class Hero9Skill3Param(CsvRow row) : CooldownSkillParam(row)
{
    public int number_clone { get; } = row.Int("number_clone");
    /// <summary>
    /// This key has a capital S, unlike the "parameter_scale" read for heroes 0 and 2.
    /// </summary>
    public int parameter_Scale { get; } = row.Int("parameter_Scale");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// The scale goes to mainParam0 unchanged, and the duration goes to mainParam1 in seconds.
    /// </summary>
    public override float[] Previews => [parameter_Scale, duration / 1000f];
}

public sealed class HeroSkillParameter_9_0() : HeroSkillTable<Hero9Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_9_1() : HeroSkillTable<Hero9Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_9_2() : HeroSkillTable<Hero9Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_9_3() : HeroSkillTable<Hero9Skill3Param>(row => new(row));
